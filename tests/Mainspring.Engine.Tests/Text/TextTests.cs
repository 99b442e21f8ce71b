/*
 * Checks the steps from a raw string to laid out text: RichText turns it into coloured letters,
 * LineBreaker splits these into lines, and TextBlock finds a font size that fits a box. Letters
 * runs the first step with the scene's regular font, and Spell joins letters back into a string
 * for comparison.
 */
namespace Mainspring.Engine.Tests.Text;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// Closing a tag returns to the colour around it, an unclosed one lasts to the end, and a stray
    /// closing tag is dropped. An incomplete or malformed tag stays as text, so all its characters
    /// are counted.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b<color=#00FF00>c</color>d</color>e", "abcde", ".rgr.")]
    [InlineData("a<color=#FF0000>bc", "abc", ".rr")]
    [InlineData("a</color>b", "ab", "..")]
    [InlineData("1<2 <color=#F", "1<2 <color=#F", ".............")]
    [InlineData("<color=#GG0000>", "<color=#GG0000>", "...............")]
    public void Colour_tags_nest_and_anything_else_is_text(string text, string plain, string colours)
    {
        var initials = Letters(text)
            .Select(letter =>
                letter.Color switch
                {
                    null => '.',
                    { R: 255 } => 'r',
                    _ => 'g',
                }
            );

        Assert.Equal((plain, colours), (RichText.Strip(text), string.Concat(initials)));
    }

    /// <summary>
    /// The line break turns into a space.
    /// </summary>
    [Fact]
    public void A_literal_text_keeps_its_tags_and_stays_on_one_line() =>
        Assert.Equal("<color=#FF0000>甲 乙", Spell(Letters("<color=#FF0000>甲\n乙", literal: true)));

    /// <summary>
    /// A limit of 4.2 holds four Chinese characters. A comma may not begin a line, so it pulls 四
    /// down with it, and an opening bracket may not end one. A space stays at the end of the line
    /// it follows, a word longer than a line is cut, and an empty line is kept.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二+12.5%三", "一二|+12.5%|三")]
    [InlineData("一二 Boss", "一二 |Boss")]
    [InlineData("12345678901", "1234567|8901")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("", "")]
    public void Lines_break_between_characters_but_not_in_words_or_before_punctuation(string text, string lines)
    {
        var letters = Letters(text);

        var broken = LineBreaker.Break(letters, limit: 4.2f).Select(line => Spell(letters[line]));

        Assert.Equal(lines, string.Join('|', broken));
    }

    /// <summary>
    /// Five characters on one line need five times the font size: 100 / 5 = 20 and 75 / 5 = 15. A
    /// width of 30 would need 6, but shrinking stops at 10, where the text is 50 wide and does not
    /// fit.
    /// </summary>
    [Theory]
    [InlineData(100, 20, true)]
    [InlineData(75, 15, true)]
    [InlineData(30, 10, false)]
    public void Text_shrinks_to_fit_but_no_further_than_can_be_read(float width, float size, bool fits)
    {
        var box = new Vector2(width, 30);

        var block = TextBlock.Fit(Letters("一二三四五"), Plain, box);

        Assert.Equal((size, fits), (block.FontSize, block.Fits(box)));
    }

    private static string Spell(Letter[] letters) => string.Concat(letters.Select(letter => letter.Rune));

    private Letter[] Letters(string text, bool literal = false) =>
        RichText.ToLetters(text, literal, Scene.Fonts.Regular);
}
