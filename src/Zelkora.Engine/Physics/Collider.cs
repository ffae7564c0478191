using nkast.Aether.Physics2D.Dynamics;

namespace Zelkora.Engine;

/// <summary>A shape on a body: solid, or a trigger that only reports what enters it.</summary>
public sealed class Collider
{
    readonly Fixture fixture;

    internal Collider(PhysicsBody body, Fixture fixture)
    {
        (Body, this.fixture) = (body, fixture);
        fixture.Tag = this;
    }

    /// <summary>A contact with another collider has begun. It is raised once, however long the contact lasts.</summary>
    public event Action<Collider>? Touched;

    public PhysicsBody Body { get; }

    /// <summary>Tells those who touch this collider what it is.</summary>
    public string Tag { get; set; } = "";

    public bool IsTrigger { get => fixture.IsSensor; set => fixture.IsSensor = value; }

    /// <summary>The share of speed that a bounce keeps. Of two colliders, the bouncier decides.</summary>
    public float Bounciness { get => fixture.Restitution; set => fixture.Restitution = value; }

    internal void Touch(Collider other) => Touched?.Invoke(other);
}
