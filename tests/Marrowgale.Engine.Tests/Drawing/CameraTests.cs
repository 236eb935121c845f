/*
 * Tests how a camera's centre is held back by a confining shape or by fixed limits, and that world
 * and screen conversions match the drawn vertices.
 */
namespace Marrowgale.Engine.Tests;

public sealed class CameraTests
{
    readonly TestWorld world = new();

    [Fact]
    public void The_camera_is_confined_to_a_shape_until_that_is_destroyed()
    {
        var camera = world.Add(new Camera()).At(100, 0);
        // 44 scaled by 0.5 is 22, so the shape spans -11 to 11 and holds back a camera placed at
        // 100.
        var map = world.Add(new BoxCollider { Size = new(44) }).Scaled(0.5f);
        camera.Node.Attach(new CameraConfiner()).Shape = map;
        Assert.Equal(11, camera.View.Max.X, 0.001f);

        map.Node.Destroy();
        world.Run(0.1f);
        Assert.Equal(100, camera.Center.X);
    }

    /// <summary>
    /// The target stands at 9. Size 5 stops the centre at 11 - 5 = 6 and size 8 at 3; size 20
    /// exceeds the limits, so the centre goes to their middle, 0.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(8, 3)]
    [InlineData(20, 0)]
    public void At_any_zoom_the_rules_and_the_picture_agree_on_a_view_held_in_or_centred_on_its_limits(
        float size,
        float centerY
    )
    {
        var hero = world.Add(new Fill()).Sized(1, 1).At(0, 9).Node;
        var camera = world.Add(
            new Camera
            {
                OrthographicSize = size,
                Target = hero,
                Limits = new(-11, -11, 11, 11),
            }
        );

        Assert.Equal(centerY, camera.Center.Y, 0.001f);
        var onScreen = camera.WorldToScreen(hero.Position);
        // Vertex Y runs opposite to WorldToScreen's Y, hence the subtraction.
        Assert.Equal(Screen.Height - onScreen.Y, world.Draw().Average(corner => corner.Position.Y), 0.01f);
        Assert.Equal(9, camera.ScreenToWorld(onScreen).Y, 0.001f);
    }
}
