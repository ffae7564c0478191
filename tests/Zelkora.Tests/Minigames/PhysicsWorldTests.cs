/*
 * Checks that a ball disabled by its own contact handler is told of no further contact, even when
 * two lines are hit in the same step.
 */
using System.Numerics;
using Zelkora.Engine;

namespace Zelkora.Tests.Minigames;

public sealed class PhysicsWorldTests
{
    [Fact]
    public void A_ball_that_a_handler_stops_hears_of_no_second_contact_of_the_same_step()
    {
        var world = new PhysicsWorld(gravity: 2500);
        var ball = world.AddFalling();
        // With radius 40 the ball's lowest point is at -60, so it falls 60 units to the floor at
        // 0.
        ball.Position = new Vector2(0, -100);
        var skin = ball.AddCircle(Vector2.Zero, 40);

        // Two spikes meet under the ball, so that it lands on both at once.
        var floor = world.AddFixed();
        floor.AddLine(new(-200, 0), new(0, 0)).Tag = "left";
        floor.AddLine(new(0, 0), new(200, 0)).Tag = "right";
        var touched = new List<string>();
        skin.Touched += other =>
        {
            touched.Add(other.Tag);
            ball.Enabled = false;
        };

        // The limit of one second lets a missed contact fail the assertion below rather than hang.
        for (var step = 0; step < Stage.StepsPerSecond && ball.Enabled; step++)
            world.Step();

        Assert.Single(touched);
        Assert.False(ball.Enabled);
    }
}
