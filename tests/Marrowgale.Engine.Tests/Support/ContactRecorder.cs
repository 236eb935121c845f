namespace Marrowgale.Engine.Tests;

/// <summary>Keeps what its node hears, and fails on a beginning or an end that is out of turn.</summary>
sealed class ContactRecorder : Component
{
    public HashSet<Collider> Touching { get; } = [];

    /// <summary>"+name" for each beginning and "-name" for each end.</summary>
    public List<string> Heard { get; } = [];

    public Action<Collider>? OnBegan { get; set; }

    protected override void ContactBegan(Collider other)
    {
        Assert.True(Touching.Add(other));
        Heard.Add("+" + other.Node.Name);
        OnBegan?.Invoke(other);
    }

    protected override void ContactEnded(Collider other)
    {
        Assert.True(Touching.Remove(other));
        Heard.Add("-" + other.Node.Name);
    }
}
