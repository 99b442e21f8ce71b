namespace Mainspring.Game.Data.Config;

/// <summary>A step of the guided tour.</summary>
public sealed class DataGuide : BaseMdl
{
    public int Step { get; init; }

    /// <summary>
    /// 1 shows <see cref="Dlg"/>, 2 points at a control and waits for its click, 3 hides the guide.
    /// </summary>
    public int Type { get; init; }

    /// <summary>The registered name of the page that holds the control.</summary>
    public string Page
    {
        get => field ?? "";
        init;
    }

    /// <summary>The control's child path within that page.</summary>
    public string Component
    {
        get => field ?? "";
        init;
    }

    public string Dlg
    {
        get => field ?? "";
        init;
    }

    public string Extend
    {
        get => field ?? "";
        init;
    }
}
