using System.Reflection;

namespace Mainspring.Game.Framework.Ui;

/// <summary>Builds templates by resource path. See <see cref="TemplateAttribute"/>.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Node>> Builders = (
        from type in typeof(Templates).Assembly.GetTypes()
        where type is { IsAbstract: true, IsSealed: true }
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        let template = method.GetCustomAttribute<TemplateAttribute>()
        where template is not null
        select (template.Path, method.CreateDelegate<Func<Node>>())
    ).ToDictionary();

    /// <summary>A fresh tree, named after the last part of its path; null for an unknown path.</summary>
    public static Node? Find(string path) =>
        Builders.GetValueOrDefault(path)?.Invoke().Named(path[(path.LastIndexOf('/') + 1)..]);

    /// <exception cref="InvalidOperationException">No template has that path.</exception>
    public static Node Build(string path) =>
        Find(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");
}
