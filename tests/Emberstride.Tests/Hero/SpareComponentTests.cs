/*
 * Runs single components in a small scene of their own, without the game's hero or save.
 * Sandbox.Launch builds the scene, the host then advances it by seconds or frames, and the tests
 * look at positions, surviving objects and the log.
 */
namespace Emberstride.Tests;

/// <summary>The components that work but do not stand in the scene.</summary>
public class SpareComponentTests
{
    [Fact]
    public void The_axis_mover_walks_and_the_fixed_follower_keeps_its_distance()
    {
        // Steering -1 at speed 6 for one second gives about -6, and walking left also mirrors him.
        var runner = new SceneObject().Carrying(new Body(1), new Animator(new AnimatorState("idle", [])), new RunScript { speed = 6 });
        var host = Sandbox.Launch(scene => scene.Camera.At(-10, 2).Attach(new Cam2Follow { Target = scene.Add(runner) }));
        host.Input.Steer(-1);
        host.Run(1);
        Assert.Equal(-6, runner.Position.X, 0.2);
        Assert.True(runner.Mirrored);
        // The runner starts at the origin, so the camera's starting place of (-10, 2) is also the
        // distance to be kept.
        Assert.Equal(runner.Position + new Vector2(-10, 2), host.Scene.Camera.Position);
    }

    [Theory]
    [InlineData("t4enemy", true)]
    [InlineData("spawner3", false)]
    public void A_bullet_bursts_on_enemies_only_and_is_gone_after_a_second(string tag, bool bursts)
    {
        // Bullet and collider both lie at the origin, so they touch from the start and only the
        // tag decides. By 1.1 seconds in all, the unburst bullet has expired by itself and the
        // burst has vanished too.
        var bullet = new SceneObject().Carrying(new Body(1), new BulletDestroy { particle = () => new SceneObject("Burst") });
        var host = Sandbox.Launch(scene =>
        {
            scene.Add(new SceneObject { Tag = tag }).Carrying(new Collider(1, 1));
            scene.Add(bullet);
        });
        host.Run(0.5);
        Assert.Equal((bursts, bursts), (bullet.IsDestroyed, host.Scene.Find("Burst") is not null));
        host.Run(0.6);
        Assert.True(bullet.IsDestroyed && host.Scene.Find("Burst") is null);
    }

    [Fact]
    public void A_six_point_spawner_creates_its_pattern_and_logs_its_counter()
    {
        List<string> log = [];
        var host = Sandbox.Launch(
            scene => scene.Add(new SceneObject()).Attach(new Enemy2Spawner
            {
                spawnPos = Family.Of(6, slot => new SceneObject().At(slot, 0)),
                enemy = Family.Of<Template>(3, number => () => new SceneObject($"{number}") { Depth = 1 }.Carrying(new EnemyHP2())),
            }),
            log: log);
        host.Run(2 * Host.FrameSeconds);
        Assert.Equal("212313", string.Concat(host.Scene.World[1].OrderBy(enemy => enemy.Position.X).Select(enemy => enemy.Name)));
        Assert.Equal(["enemy26", "enemy26"], log);

        // An enemy without health is gone after one frame, and the spawner does not refill its
        // place in that frame.
        host.Scene.World[1].First!.Value.Get<EnemyHP2>()!.enemycan = 0;
        host.Step();
        Assert.Equal(5, host.Scene.World[1].Count);
    }
}
