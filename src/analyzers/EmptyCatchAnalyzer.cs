using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Duskmere.Analyzers;

/// <summary>
/// Flags a catch whose block holds neither a statement nor a comment: a fault swallowed in silence. A comment that says
/// why the fault may be ignored is enough.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EmptyCatchAnalyzer()
    : ProjectRule(
        "DM0001",
        "A catch must not be empty",
        "This catch swallows the fault: handle or log it, or say in a comment why it may be ignored",
        "Reliability"
    )
{
    protected override void Register(AnalysisContext context)
    {
        context.RegisterSyntaxNodeAction(Check, SyntaxKind.CatchClause);
    }

    private void Check(SyntaxNodeAnalysisContext context)
    {
        var block = ((CatchClauseSyntax)context.Node).Block;
        if (
            block.Statements.Count == 0
            && !HasComment(block.OpenBraceToken.TrailingTrivia)
            && !HasComment(block.CloseBraceToken.LeadingTrivia)
        )
            context.ReportDiagnostic(
                Diagnostic.Create(Rule, ((CatchClauseSyntax)context.Node).CatchKeyword.GetLocation())
            );
    }

    private static bool HasComment(SyntaxTriviaList trivia) =>
        trivia.Any(piece =>
            piece.IsKind(SyntaxKind.SingleLineCommentTrivia) || piece.IsKind(SyntaxKind.MultiLineCommentTrivia)
        );
}
