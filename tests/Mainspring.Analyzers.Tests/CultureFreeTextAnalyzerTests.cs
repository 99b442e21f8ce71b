/*
 * Runs CultureFreeTextAnalyzer over small C# expressions and checks which piece of source it
 * reports. The test pastes one expression into a generated class, Diagnose compiles that class and
 * runs the analyzer on it, and the text under each diagnostic is compared with the expected piece.
 * Cases with null expect no diagnostic, so the list pins down what must be left alone as well as
 * what must be found.
 */
using System.Collections.Immutable;
using Mainspring.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Mainspring.Analyzers.Tests;

public sealed class CultureFreeTextAnalyzerTests
{
    /// <summary>
    /// The second argument is the exact source text to be reported, braces included for a hole. A
    /// space follows an expression that ends in a quote, since a raw literal would otherwise run
    /// that quote into its closing ones.
    /// </summary>
    [Theory]
    [InlineData("""$"{real:G15}" """, "{real:G15}")]
    [InlineData("""$"{single}" """, "{single}")]
    [InlineData("""$"{money / 100m}万" """, "{money / 100m}")]
    [InlineData("""$"{whole:N0} and {whole}" """, "{whole:N0}")]
    [InlineData("""$"{DateTime.UnixEpoch:HH:mm}" """, "{DateTime.UnixEpoch:HH:mm}")]
    [InlineData("""$@"\{whole:x4}" """, "{whole:x4}")]
    [InlineData("""$"{maybe}" """, "{maybe}")]
    [InlineData("""number switch { double => "", _ => $"{Tag}{number}" }""", "{number}")]
    [InlineData("""name + real""", "real")]
    [InlineData("""(name += number)""", "number")]
    // A builder's handler and a formattable text that is written later both take the current culture.
    [InlineData("""new System.Text.StringBuilder().Append($"{real:F2}").ToString()""", "{real:F2}")]
    [InlineData("""((FormattableString)$"{whole:N0}").ToString()""", "{whole:N0}")]
    [InlineData("""string.Create(null, $"{real:F2}")""", "{real:F2}")]
    // A date with no format is written in the current culture too, in its calendar.
    [InlineData("""$"{DateTime.UnixEpoch}" """, "{DateTime.UnixEpoch}")]
    [InlineData("""name + DateTime.UnixEpoch""", "DateTime.UnixEpoch")]
    [InlineData("""$"{DateTimeOffset.UnixEpoch}" """, "{DateTimeOffset.UnixEpoch}")]
    [InlineData("""$"{DateOnly.MinValue}" """, "{DateOnly.MinValue}")]
    [InlineData("""name + TimeOnly.MinValue""", "TimeOnly.MinValue")]
    [InlineData("""$"{whole} {name} {name:5}" """, null)]
    [InlineData("""name + whole + name""", null)]
    [InlineData("""string.Create(CultureInfo.InvariantCulture, $"{Tag}{number}")""", null)]
    [InlineData("""string.Create(CultureInfo.InvariantCulture, $"{real:G15}")""", null)]
    [InlineData("""FormattableString.Invariant($"{real:G15}")""", null)]
    [InlineData("""string.Create(CultureInfo.InvariantCulture, $"{real:F2}" + $"{single:F2}")""", null)]
    [InlineData(
        """new System.Text.StringBuilder().Append(CultureInfo.InvariantCulture, $"{real:F2}").ToString()""",
        null
    )]
    public async Task Finds_numbers_and_dates_formatted_in_the_current_culture(string expression, string? found)
    {
        // With two dollar signs only the doubled braces are a hole, so the class's own braces stay
        // literal. The parameters supply the names that the cases use, number being of a type
        // parameter rather than a known numeric type.
        var source = $$"""
            using System;
            using System.Globalization;
            using System.Numerics;
            static class Labels
            {
                const string Tag = "enc";

                static string Text<T>(double real, float single, decimal money, int whole, string name, double? maybe, T number)
                    where T : INumber<T> => {{expression}};
            }
            """;

        var reported = await Diagnose(source);

        Assert.Equal(found is null ? [] : [found], reported);
    }

    private static async Task<IEnumerable<string>> Diagnose(string source)
    {
        var tree = CSharpSyntaxTree.ParseText(source);
        // The runtime lists its own assemblies here, so the cases compile against the framework
        // that runs the test.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        // Built as a library because Labels has no entry point, which an executable would be
        // refused for.
        var compilation = CSharpCompilation.Create(
            "Labels",
            [tree],
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        // A case that does not compile could leave the analyzer without types to judge, and one
        // that expects null would then pass for nothing.
        Assert.Empty(compilation.GetDiagnostics().Where(problem => problem.Severity == DiagnosticSeverity.Error));

        var analyzed = compilation.WithAnalyzers([new CultureFreeTextAnalyzer()]);
        var diagnostics = await analyzed.GetAnalyzerDiagnosticsAsync();
        // Cutting the span out of the source turns a position into readable text: name + real
        // gives "real".
        return diagnostics.Select(problem =>
            source.Substring(problem.Location.SourceSpan.Start, problem.Location.SourceSpan.Length)
        );
    }
}
