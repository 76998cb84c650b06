using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Duskmere.Analyzers;

/// <summary>
/// Keeps a project that sees another assembly's internals to the authored fields among them: the internal fields of
/// public types. Any other internal member it uses, a method, a property, a constructor or a member of an internal
/// type, is flagged. A project opts in with <c>&lt;AuthoredFieldsOf&gt;Assembly.Name&lt;/AuthoredFieldsOf&gt;</c>.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class AuthoredFieldsAnalyzer()
    : ProjectRule(
        "DM0004",
        "Only authored fields of another assembly may be reached through its internals",
        "'{0}' is internal to {1}, and only {1}'s authored fields are open here: make it public, or leave it to {1}",
        "Design"
    )
{
    protected override void Register(AnalysisContext context)
    {
        context.RegisterCompilationStartAction(start =>
        {
            if (
                start.Options.AnalyzerConfigOptionsProvider.GlobalOptions.TryGetValue(
                    "build_property.AuthoredFieldsOf",
                    out var owner
                )
                && owner.Length > 0
            )
                start.RegisterOperationAction(
                    operation => Check(operation, owner),
                    OperationKind.Invocation,
                    OperationKind.ObjectCreation,
                    OperationKind.FieldReference,
                    OperationKind.PropertyReference,
                    OperationKind.EventReference,
                    OperationKind.MethodReference
                );
        });
    }

    private void Check(OperationAnalysisContext context, string owner)
    {
        var member = context.Operation switch
        {
            IInvocationOperation call => call.TargetMethod,
            IObjectCreationOperation creation => creation.Constructor,
            IMemberReferenceOperation reference => reference.Member,
            _ => null,
        };
        if (member?.OriginalDefinition is not { } definition || definition.ContainingAssembly?.Name != owner)
            return;
        var isAuthoredField = definition is IFieldSymbol && !NeedsInternals(definition.ContainingType);
        if (!isAuthoredField && NeedsInternals(definition))
            context.ReportDiagnostic(
                Diagnostic.Create(
                    Rule,
                    context.Operation.Syntax.GetLocation(),
                    definition.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat),
                    owner
                )
            );
    }

    /// <summary>Whether the symbol, or a type that holds it, is visible outside its assembly only to friends.</summary>
    private static bool NeedsInternals(ISymbol? symbol)
    {
        for (; symbol is not null and not INamespaceSymbol; symbol = symbol.ContainingType)
            if (symbol.DeclaredAccessibility is Accessibility.Internal or Accessibility.ProtectedAndInternal)
                return true;
        return false;
    }
}
