using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Duskmere.Analyzers;

/// <summary>
/// One of the project's own rules: a single warning, which the build makes an error, checked on hand-written code only.
/// </summary>
public abstract class ProjectRule(string id, string title, string message, string category) : DiagnosticAnalyzer
{
    protected DiagnosticDescriptor Rule { get; } =
        new(id, title, message, category, DiagnosticSeverity.Warning, isEnabledByDefault: true);

    public sealed override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public sealed override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        Register(context);
    }

    /// <summary>Asks the compiler for what the rule looks at.</summary>
    protected abstract void Register(AnalysisContext context);
}
