/*
 * Defines the ready-made backgrounds that parts put behind their children through
 * NodeModifiers.On. The constructor takes the main colour and the edge colour, and initialisers
 * add what differs, such as a Bottom colour, an edge width, dashes or a shadow. One instance can
 * serve many nodes at once, so a variant needs a Surface of its own rather than a change to a
 * shared one.
 */
namespace Mainspring.Game.Theme;

/// <summary>The backgrounds that pages are made of.</summary>
public static class Surfaces
{
    public static readonly Surface Panel = new(Palette.Panel, Palette.PanelEdge, 12);
    public static readonly Surface Card = new(Palette.Card, Palette.CardEdge, 10);
    /// <summary>
    /// The edge is transparent, so only the fill, darker than Panel's, tells it from what lies
    /// around it.
    /// </summary>
    public static readonly Surface Well = new(Palette.Well, Color.Transparent, 10);
    public static readonly Surface Pill = new(Palette.Panel, Palette.PanelEdge, 100);
    public static readonly Surface Field = new(Palette.Bar, Palette.SteelEdge, 8);
    public static readonly Surface Badge = new(Palette.Outline.Faded(0.85f), Color.Transparent, 6);
    public static readonly Surface Toast = new(Palette.Bar.Faded(0.96f), Palette.DialogEdge, 20);
    public static readonly Surface Popup = new(Palette.Bar, Palette.DialogEdge, 12);

    /// <summary>Marks the chosen one of several cards, when laid over it.</summary>
    public static readonly Surface Selection = new(Palette.Brass.Faded(0.1f), Palette.Brass, 10) { EdgeWidth = 2 };

    /// <summary>The edge of a dialog alone, to lay over a picture.</summary>
    public static readonly Surface BrassEdge = new(Color.Transparent, Palette.DialogEdge, 12) { EdgeWidth = 2 };

    /// <summary>A place that is waiting for something.</summary>
    public static readonly Surface EmptySlot = new(Color.Transparent, Palette.CardEdge, 10) { EdgeWidth = 2, Dash = 5 };

    public static readonly Surface Button = new(Palette.SteelLight, Palette.SteelEdge, 8)
    {
        Bottom = Palette.SteelDark,
        Shadow = true,
    };
    /// <summary>
    /// The face is bright, so a label on it needs the dark OnBrass colour in place of the pale one
    /// that text styles start with.
    /// </summary>
    public static readonly Surface Primary = new(Palette.BrassLight, Palette.BrassEdge, 8)
    {
        Bottom = Palette.BrassDark,
        Shadow = true,
    };

    /// <summary>
    /// Kit.Bar pads this by 1 and lays the fill inside, so a bar 20 high has a fill 18 high. The
    /// fills take the same last argument, 100, to match it.
    /// </summary>
    public static readonly Surface BarTrack = new(Palette.Bar, Palette.SteelEdge, 100);
    public static readonly Surface BrassFill = Fill(Palette.BrassLight, Palette.BrassDark);
    public static readonly Surface RedFill = Fill(Color.Hex(0xF4675E), Color.Hex(0xB8262A));
    public static readonly Surface GreenFill = Fill(Color.Hex(0x5FD884), Color.Hex(0x238A4A));
    public static readonly Surface BlueFill = Fill(Color.Hex(0x55B8F2), Color.Hex(0x2568B4));

    /// <summary>The notification dot.</summary>
    public static readonly Surface Dot = new(Palette.Of(ColorType.Red), Palette.Outline, 100) { EdgeWidth = 2 };

    /// <summary>
    /// Needs no edge of its own, since the track around it already draws one.
    /// </summary>
    private static Surface Fill(Color top, Color bottom) => new(top, Color.Transparent, 100) { Bottom = bottom };
}
