namespace Mainspring.Engine.Controls;

/// <summary>A button that is on or off. Its child named <see cref="MarkName"/>, if any, shows while it is on.</summary>
public sealed class Toggle : Button
{
    public const string MarkName = "img_Mark";

    /// <summary>Of the exclusive toggles under one parent, a click turns one on and the others off.</summary>
    public bool Exclusive { get; init; }

    /// <summary>Runs whenever <see cref="IsOn"/> changes, by a click or by code.</summary>
    public Action<bool>? OnValueChanged { get; set; }

    /// <summary>Turning an exclusive toggle on turns its siblings off.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowMark();
            if (value && Exclusive)
                TurnOthersOff();
            OnValueChanged?.Invoke(value);
        }
    }

    public override void Click()
    {
        if (Interactable)
            IsOn = Exclusive || !IsOn;
        base.Click();
    }

    protected override void Awake() => ShowMark();

    protected override void OnCopied()
    {
        base.OnCopied();
        OnValueChanged = null;
    }

    private void ShowMark() => Node.Find(MarkName)?.Active = IsOn;

    private void TurnOthersOff()
    {
        foreach (var sibling in Node.Parent?.Children ?? [])
        {
            if (sibling != Node && sibling.Get<Toggle>() is { Exclusive: true } other)
                other.IsOn = false;
        }
    }
}
