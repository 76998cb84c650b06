/*
 * Stands in for the build's configuration when a test runs an analyzer or a generator, answering
 * lookups from plain dictionaries. Syntax trees get an empty set, so a setting meant for the code
 * under test must go in through the project or the extra files.
 */
using System.Diagnostics.CodeAnalysis;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Duskmere.Tests.Analyzers;

/// <summary>Settings as the build hands them to analyzers: the project's, and the same set for every extra file.</summary>
internal sealed class BuildSettings(Dictionary<string, string> project, Dictionary<string, string> eachFile)
    : AnalyzerConfigOptionsProvider
{
    private readonly Settings _project = new(project);
    private readonly Settings _eachFile = new(eachFile);

    public override AnalyzerConfigOptions GlobalOptions => _project;

    public override AnalyzerConfigOptions GetOptions(SyntaxTree tree) => Settings.None;

    public override AnalyzerConfigOptions GetOptions(AdditionalText textFile) => _eachFile;

    private sealed class Settings(Dictionary<string, string> values) : AnalyzerConfigOptions
    {
        public static readonly Settings None = new([]);

        /// <summary>
        /// With the dictionaries that the tests build, a key must match exactly, including its case
        /// and its "build_property." or "build_metadata." prefix.
        /// </summary>
        public override bool TryGetValue(string key, [NotNullWhen(true)] out string? value) =>
            values.TryGetValue(key, out value);
    }
}
