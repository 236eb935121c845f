/*
 * Steers the hero with the on-screen stick and follows his movement, pausing, contact damage and
 * the camera zoom through simulated time. A direction given to Field.Steer stays in force over
 * later calls to Game.Run, so a test steers once and then compares positions.
 */
using System.Numerics;

namespace Marrowgale.Game.Tests;

public sealed class SteeringTests : SandboxTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_hero_covers_the_same_distance_at_any_frame_rate(int rate)
    {
        Field.Steer(1, 0);
        var start = Hero.Node.Position;

        Game.Run(1, rate);

        // The distance of one physics step. A second of frames may end just before or after a
        // step, so the result may be off by one, with a tenth spare for rounding.
        float stride = Run.heroInfo.moveSpeed * Time.PhysicsDelta;
        Assert.Equal(Run.heroInfo.moveSpeed, Hero.Node.Position.X - start.X, tolerance: 1.1f * stride);
    }

    [Fact]
    public void The_hero_slides_along_the_rim_at_full_speed_and_stops_in_its_corner()
    {
        var corner = MapManager.Field.Max;
        Hero.rb2D.Position = corner - new Vector2(0.05f, 2);
        Field.Steer(1, 1);

        Game.Run(0.5f);
        // The right rim stops the sideways part at once, yet the climb runs at full speed, not at
        // the 0.71 share that a diagonal would leave.
        Assert.Equal(corner.Y - 2 + Run.heroInfo.moveSpeed / 2, Hero.Node.Position.Y, tolerance: 0.05f);

        Game.Run(3);
        Assert.True(MapManager.Field.Contains(Hero.Node.Position));
        Assert.InRange(Vector2.Distance(corner, Hero.Node.Position), 0, 0.15f);
    }

    [Fact]
    public void A_paused_or_fallen_hero_stands_still_and_the_stick_goes_with_the_fall()
    {
        Game.Step();
        GameManager.Instance.setPause(true);
        Field.Steer(-1, 0);
        Game.Run(0.5f);
        Assert.Equal(Vector2.Zero, Hero.Node.Position);
        Assert.True(Rocker.Instance.bgPoint.Active);

        // The hit far exceeds his health and lands during the pause, so he must not move once the
        // pause ends.
        Field.Hurt(5000);
        GameManager.Instance.setPause(false);
        Game.Run(0.5f);
        Assert.Equal(Vector2.Zero, Hero.Node.Position);
        Assert.False(Rocker.Instance.bgPoint.Active);
    }

    [Fact]
    public void Pausing_in_a_monster_s_grip_costs_no_extra_hit()
    {
        var monster = Field.Spawn(MonsterId.Monster1, 0.1f, 0);
        Game.RunUntil(() => Run.hp < Run.maxHp, 1);
        int hit = monster.getDamage();

        // The three unpaused stretches add up to 0.3 seconds, too short for a second hit, and the
        // three paused seconds must not count. The further 0.3 seconds below bring that hit.
        for (int i = 0; i < 3; i++)
        {
            GameManager.Instance.setPause(true);
            Game.Run(1);
            GameManager.Instance.setPause(false);
            Game.Run(0.1f);
        }
        Assert.Equal(hit, Run.maxHp - Run.hp);

        Game.Run(0.3f);
        Assert.Equal(2 * hit, Run.maxHp - Run.hp);
    }

    [Fact]
    public void The_camera_widens_for_fifty_monsters_and_finishes_a_zoom_before_turning_back()
    {
        // One monster short of the threshold, so the size has to stay at 5.
        for (int i = 0; i < 49; i++)
            Field.Spawn(MonsterId.Monster1, 9, 9);
        Game.Run(2);
        Assert.Equal(5, Camera.Main.OrthographicSize);

        var last = Field.Spawn(MonsterId.Monster1, 9, 9);
        Game.RunUntil(() => CameraManager.instance.playing, 1.1f);
        // The count falls back below fifty while the zoom is running, but the size must still
        // reach 7 before it returns to 5.
        last.Kill();
        Game.RunUntil(() => Camera.Main.OrthographicSize == 7, 3.1f);
        Game.RunUntil(() => Camera.Main.OrthographicSize == 5, 4.1f);
    }
}
