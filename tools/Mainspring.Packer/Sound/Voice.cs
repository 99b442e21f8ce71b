namespace Mainspring.Packer.Sound;

/// <summary>What one instrument plays.</summary>
/// <param name="Name">Its role, for the reader and for messages.</param>
/// <param name="Level">Its loudness against the other voices.</param>
/// <param name="Instrument">What it sounds like.</param>
/// <param name="Lines">
/// Bars, parted by "|". The words of a bar share its time equally: each is a note ("F#5", "Bb3"), several joined by
/// "+", or "." for nothing new. A note is never damped; it rings until it has died away.
/// </param>
internal sealed record Voice(string Name, double Level, Instrument Instrument, string[] Lines)
{
    private const string Letters = "C D EF G A B";

    /// <summary>The words of each bar.</summary>
    public string[][] Bars() =>
        [
            .. Lines
                .SelectMany(line => line.Split('|'))
                .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];

    /// <summary>The frequencies, in hertz, that a word strikes.</summary>
    /// <exception cref="FormatException">It is no note.</exception>
    public IEnumerable<double> Pitches(string word) => word == "." ? [] : word.Split('+').Select(Pitch);

    private double Pitch(string note)
    {
        var sharps = note switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '8'] => 0,
            [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => 1,
            [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => -1,
            _ => throw new FormatException($"\"{note}\" in the {Name} is no note."),
        };
        var semitonesFromA4 = 12 * (note[^1] - '4') + Letters.IndexOf(note[0]) - Letters.IndexOf('A') + sharps;
        return Instrument.ConcertPitch * Math.Pow(2, semitonesFromA4 / 12.0);
    }
}
