namespace Marrowgale.Game;

/// <summary>The camera that follows the hero, stays inside the map and makes room for crowds.</summary>
public static class CameraLayout
{
    public static Camera Build()
    {
        var camera = new Camera().OnNode();
        camera.Node.Attach(new CameraConfiner());
        camera.Node.Attach(new CameraManager());
        return camera;
    }
}
