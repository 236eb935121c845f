namespace Marrowgale.Engine;

/// <summary>What a clip can change about a part. A pose holds these for one part after another.</summary>
enum RigChannel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
    Count,
}
