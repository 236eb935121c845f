namespace Marrowgale.Engine;

/// <summary>Registers a static method without parameters that returns a <see cref="Node"/> under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
