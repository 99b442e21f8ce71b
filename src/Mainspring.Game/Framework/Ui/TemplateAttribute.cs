namespace Mainspring.Game.Framework.Ui;

/// <summary>Registers a parameterless method of a static class as the builder of the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
