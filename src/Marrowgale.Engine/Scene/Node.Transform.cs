namespace Marrowgale.Engine;

public sealed partial class Node
{
    const float LongestStride = 1.5f;
    const float LongestTurn = 15;

    Matrix3x2 matrix;
    bool matrixKnown;
    bool anyChildMatrixKnown;
    Glide glide;

    /// <summary>Its x is in degrees.</summary>
    Glide turn;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            if (IsLive)
                glide.Record(field - value, LongestStride, World!.Clock);
            field = value;
            ForgetMatrix();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            if (IsLive)
                turn.Record(new(MathF.IEEERemainder(field - value, 360), 0), LongestTurn, World!.Clock);
            field = value;
            ForgetMatrix();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            ForgetMatrix();
        }
    } = Vector2.One;

    /// <summary>The position in the world; on a canvas, in screen pixels.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>The scale with that of all ancestors; rotation in between is not accounted for.</summary>
    public Vector2 Scale => LocalScale * (parent?.Scale ?? Vector2.One);

    /// <summary>From this node's own space to the world's.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (!matrixKnown)
            {
                matrix = LocalMatrix(LocalPosition, LocalRotation) * (parent?.Matrix ?? Matrix3x2.Identity);
                matrixKnown = true;
                parent?.anyChildMatrixKnown = true;
            }
            return matrix;
        }
    }

    /// <summary>Like the local matrix, but part of the way through the last stepped move.</summary>
    internal Matrix3x2 DrawnLocalMatrix =>
        LocalMatrix(LocalPosition + glide.Lag(World!.Clock), LocalRotation + turn.Lag(World.Clock).X);

    internal Matrix3x2 DrawnMatrix => DrawnLocalMatrix * (parent?.DrawnMatrix ?? Matrix3x2.Identity);

    float Rotation => parent is null ? LocalRotation : parent.Rotation + parent.Handedness * LocalRotation;

    /// <summary>-1 where the node is mirrored, so that its children turn the other way.</summary>
    float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Moves under another node, keeping the position, rotation and scale that it has in the world.</summary>
    public void Reparent(Node newParent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        newParent.Add(this);
        Position = position;
        LocalRotation = (rotation - newParent.Rotation) * newParent.Handedness;
        var inherited = newParent.Scale;
        if (inherited.X != 0 && inherited.Y != 0)
            LocalScale = scale / inherited;
    }

    Matrix3x2 LocalMatrix(Vector2 position, float rotation)
    {
        var (sin, cos) = rotation == 0 ? (0, 1) : float.SinCosPi(rotation / 180);
        var scale = LocalScale;
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    void ForgetMatrix()
    {
        matrixKnown = false;
        if (!anyChildMatrixKnown)
            return;
        anyChildMatrixKnown = false;
        foreach (var child in children)
            child.ForgetMatrix();
    }
}
