using nkast.Aether.Physics2D.Dynamics;
using static Zelkora.Engine.PhysicsWorld;

namespace Zelkora.Engine;

/// <summary>One rigid thing in a <see cref="PhysicsWorld"/>. Its colliders are placed relative to its position.</summary>
public sealed class PhysicsBody
{
    const float Density = 1;

    readonly Body body;

    internal PhysicsBody(Body body) => this.body = body;

    public Vector2 Position { get => ToUnits(body.Position); set => body.Position = ToMetres(value); }

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get => ToUnits(body.LinearVelocity); set => body.LinearVelocity = ToMetres(value); }

    /// <summary>Degrees clockwise.</summary>
    public float Rotation => float.RadiansToDegrees(body.Rotation);

    /// <summary>A disabled body stays where it is and touches nothing.</summary>
    public bool Enabled { get => body.Enabled; set => body.Enabled = value; }

    /// <summary>Puts the body somewhere upright and at rest.</summary>
    public void Reset(Vector2 position)
    {
        body.SetTransform(ToMetres(position), 0);
        body.ResetDynamics();
    }

    public Collider AddCircle(Vector2 center, float radius) =>
        new(this, body.CreateCircle(radius / UnitsPerMetre, Density, ToMetres(center)));

    public Collider AddLine(Vector2 from, Vector2 to) => new(this, body.CreateEdge(ToMetres(from), ToMetres(to)));
}
