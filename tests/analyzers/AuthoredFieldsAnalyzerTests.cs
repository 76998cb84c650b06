/*
 * Runs AuthoredFieldsAnalyzer over two small assemblies compiled in memory, where Content derives
 * from and calls into Rules. Flagged builds both, insists that neither has compile errors, and
 * returns the source text under each diagnostic in source order. The test compares that list once
 * with the build property naming Rules and once with no settings.
 */
using Duskmere.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Duskmere.Tests.Analyzers;

public class AuthoredFieldsAnalyzerTests
{
    /// <summary>
    /// InternalsVisibleTo lets Content compile against the internal members, so that whatever is
    /// reported comes from the analyzer and not from the compiler.
    /// </summary>
    private const string Rules = """
        [assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Content")]

        namespace Rules;

        public class Hero
        {
            internal int _health;
            internal const int MaxHealth = 9;
            public int Speed;

            internal Hero() { }
            public Hero(int health) => _health = health;

            internal int Armour { get; set; }
            internal void Heal() { }
            protected void Rest() { }
            public void Run() { }

            internal enum Mood { Calm }
        }

        internal static class Helpers
        {
            public static void Help(this Hero hero) { }
        }
        """;

    /// <summary>
    /// The first three statements of Work, and base(1), use internal fields or constants and public
    /// or protected members, and must stay unflagged. The other five reach internal members that
    /// are not fields, or, with Help, a public method of an internal class.
    /// </summary>
    private const string Content = """
        using Rules;

        namespace Content;

        class Healer : Hero
        {
            Healer() : base(1) { }

            void Work()
            {
                _health = MaxHealth + Speed;
                Rest();
                Run();
                Heal();
                Armour = 2;
                var mood = Mood.Calm;
                this.Help();
                new Hero();
            }
        }
        """;

    [Fact]
    public void AProjectThatAsksIsKeptToTheAuthoredFieldsOfTheOtherAssembly()
    {
        Assert.Equal(
            ["Heal()", "Armour", "Mood.Calm", "this.Help()", "new Hero()"],
            Flagged(new() { ["build_property.AuthoredFieldsOf"] = "Rules" })
        );
        // With the property absent the same source must give no diagnostics, so the rule applies
        // only to projects that ask for it.
        Assert.Empty(Flagged([]));
    }

    private static List<string> Flagged(Dictionary<string, string> project)
    {
        MetadataReference[] core = [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)];
        var library = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary);
        var rules = CSharpCompilation.Create("Rules", [CSharpSyntaxTree.ParseText(Rules)], core, library);
        var content = CSharpCompilation.Create(
            "Content",
            [CSharpSyntaxTree.ParseText(Content)],
            [.. core, rules.ToMetadataReference()],
            library
        );
        // A mistake in the sample sources would leave symbols unresolved and could change what the
        // analyzer sees, so it fails here first.
        Assert.DoesNotContain(
            rules.GetDiagnostics().Concat(content.GetDiagnostics()),
            d => d.Severity == DiagnosticSeverity.Error
        );

        var found = content
            .WithAnalyzers([new AuthoredFieldsAnalyzer()], new AnalyzerOptions([], new BuildSettings(project, [])))
            .GetAnalyzerDiagnosticsAsync()
            .GetAwaiter()
            .GetResult();
        // Analyzer diagnostics come in no promised order, so they are sorted by position before
        // their spans are cut out of Content.
        return
        [
            .. found
                .OrderBy(d => d.Location.SourceSpan.Start)
                .Select(d => Content.Substring(d.Location.SourceSpan.Start, d.Location.SourceSpan.Length)),
        ];
    }
}
