/*
 * Runs TableKeysGenerator on a JSON table given as text and checks either the constants it adds or
 * the fault it reports. Generate wraps the text in an in-memory additional file, names the target
 * class through BuildSettings, and returns the updated compilation with the generator's own
 * diagnostics. Faults in the generated C# show up only in the compilation's diagnostics, so the
 * success test looks at both.
 */
using System.Collections.Immutable;
using System.Globalization;
using Duskmere.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Duskmere.Tests.Analyzers;

public class TableKeysGeneratorTests
{
    [Fact]
    public void EachRowAfterTheHeaderBecomesAConstantThatTheCodeCanUse()
    {
        // The first row is the header and gives no constant. The others carry escapes, nested
        // values, a null and an exponent that the reader has to get past, and the last has its key
        // after another property.
        var (compilation, faults) = Generate(
            """
            [
              {"key": "text", "en": "text"},
              {"key": "HELLO", "en": "Say \"hi\" \u00e9", "tags": [1, {"a": null}], "weight": -2.5e3},
              {"en": "x", "key": "BYE"}
            ]
            """
        );

        Assert.Empty(faults);
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        var keys = compilation.GetTypeByMetadataName("Game.Texts.Keys")!;
        // Sorting the names makes the check independent of the order in which the fields are
        // declared.
        Assert.Equal(
            ["BYE:BYE", "HELLO:HELLO"],
            keys.GetMembers().OfType<IFieldSymbol>().Select(field => $"{field.Name}:{field.ConstantValue}").Order()
        );
    }

    [Theory]
    [InlineData(
        "[{\"key\": \"text\"},\n {\"key\": \"A\"},\n {\"key\": \"A\"}]",
        "DM0003",
        "line 3: the key \"A\" comes twice"
    )]
    [InlineData("[{\"key\": \"text\"}, {\"key\": \"class\"}]", "DM0003", "\"class\" is not a name")]
    [InlineData("[{\"key\": \"text\"}, {\"key\": \"2ND\"}]", "DM0003", "\"2ND\" is not a name")]
    [InlineData("[{\"key\": \"text\"},\n {\"key\": \"A\"]", "DM0002", "line 2: expected '}'")]
    [InlineData("[{\"key\": \"text\"}, {\"en\": \"none\"}]", "DM0002", "line 1: a row has no \"key\"")]
    [InlineData("[{\"key\": \"text\"}, {\"key\": 7}]", "DM0002", "a \"key\" is not a string")]
    [InlineData("[{\"key\": \"text\"}] []", "DM0002", "text follows the table")]
    [InlineData("", "DM0002", "expected '['")]
    public void AKeyThatCannotBecomeAConstantStopsTheBuildAndSaysWhere(string table, string id, string message)
    {
        // Exactly one fault is allowed, so a broken table must not set off a chain of further
        // errors.
        var fault = Assert.Single(Generate(table).Faults);
        var text = fault.GetMessage(CultureInfo.InvariantCulture);
        Assert.Equal((id, DiagnosticSeverity.Error), (fault.Id, fault.Severity));
        // The message opens with the bare file name, although the table's path has a folder.
        Assert.StartsWith("Keys.json", text, StringComparison.Ordinal);
        Assert.Contains(message, text, StringComparison.Ordinal);
    }

    private static (Compilation Compilation, ImmutableArray<Diagnostic> Faults) Generate(string table)
    {
        // The partial class is declared here as a project would declare it, and the generated half
        // must have the same namespace and modifiers to join it.
        var compilation = CSharpCompilation.Create(
            "Tables",
            [CSharpSyntaxTree.ParseText("namespace Game.Texts; public static partial class Keys;")],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        // The KeysOf metadata ties the table to the class that receives its constants. The output
        // compilation holds the generated source as well, while the one passed in stays unchanged.
        CSharpGeneratorDriver
            .Create(
                [new TableKeysGenerator().AsSourceGenerator()],
                [new Table(table)],
                optionsProvider: new BuildSettings(
                    [],
                    new() { ["build_metadata.AdditionalFiles.KeysOf"] = "Game.Texts.Keys" }
                )
            )
            .RunGeneratorsAndUpdateCompilation(compilation, out var output, out var faults);
        return (output, faults);
    }

    private sealed class Table(string text) : AdditionalText
    {
        public override string Path => "/tables/Keys.json";

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
