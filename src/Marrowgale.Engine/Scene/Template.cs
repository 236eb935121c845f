namespace Marrowgale.Engine;

/// <summary>A recipe for a node with all its components and children.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>The template registered under a resource path; a missing one is an error.</summary>
    public static Template Load(string path) =>
        Find(path) ?? throw new KeyNotFoundException($"There is no template at '{path}'.");

    public static Template? Find(string path) => World.Current.Options.Templates.Find(path);

    /// <summary>Builds a copy that is not yet in the world.</summary>
    public Node Build() => build();

    /// <summary>Builds a copy and brings it to life under <paramref name="parent"/>, or at the top level.</summary>
    public Node Create(Node? parent = null) => (parent ?? World.Current.Root).Add(build());

    /// <inheritdoc cref="Create(Node?)"/>
    public T Create<T>(Node? parent = null)
        where T : Component => Create(parent).Get<T>();
}
