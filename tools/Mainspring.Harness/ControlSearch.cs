namespace Mainspring.Harness;

/// <summary>Finds the controls under a node that a player could aim at.</summary>
public static class ControlSearch
{
    /// <summary>
    /// The active buttons at and below the node, and its fields if asked, each after the controls below it. Whether
    /// one can be tapped now is for <see cref="Mainspring.Engine.Headless.HeadlessHost.CanTap"/> to say.
    /// </summary>
    public static IEnumerable<Node> ActiveControls(this Node node, bool withFields = false) =>
        !node.Active ? []
        : node.Get<Button>() is null && (!withFields || node.Get<InputField>() is null)
            ? node.Children.SelectMany(child => child.ActiveControls(withFields))
        : node.Children.SelectMany(child => child.ActiveControls(withFields)).Append(node);
}
