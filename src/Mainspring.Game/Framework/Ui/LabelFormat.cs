namespace Mainspring.Game.Framework.Ui;

/// <summary>Remembers the text that a label came with, as the format for all that it shows later.</summary>
internal sealed class LabelFormat : Component
{
    private string? format;

    public void Fill(ReadOnlySpan<object?> values)
    {
        var label = Node.Require<Label>();
        label.Text = string.Format(DefaultNumberText.Instance, format ??= label.Text, values);
    }
}
