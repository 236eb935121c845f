using System.Reflection;

namespace Marrowgale.Engine;

/// <summary>The templates that can be loaded by resource path.</summary>
public sealed class TemplateCatalog
{
    readonly Dictionary<string, Template> templates = [];

    public IEnumerable<string> Paths => templates.Keys;

    /// <summary>Collects every public method of a static class that bears a <see cref="TemplateAttribute"/>.</summary>
    public static TemplateCatalog Of(Assembly assembly)
    {
        var catalog = new TemplateCatalog();
        var methods = assembly
            .GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true })
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public));
        foreach (var method in methods)
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is { } registered)
                catalog.templates.Add(registered.Path, new Template(method.CreateDelegate<Func<Node>>()));
        }
        return catalog;
    }

    public Template? Find(string path) => templates.GetValueOrDefault(path);
}
