using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Zelkora.Engine;

/// <summary>
/// Rigid bodies in canvas units, with Y downwards. Handlers hear of contacts between steps, so they may change anything.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>The solver is tuned for things about a metre in size.</summary>
    internal const float UnitsPerMetre = 100;

    const int SubSteps = 4;

    readonly World world;
    readonly Queue<(Collider A, Collider B)> begun = new();

    /// <param name="gravity">In units a second squared.</param>
    public PhysicsWorld(float gravity)
    {
        world = new World(ToMetres(new Vector2(0, gravity)));
        world.ContactManager.BeginContact += OnBeginContact;
    }

    /// <summary>A body that never moves.</summary>
    public PhysicsBody AddFixed() => Add(BodyType.Static);

    /// <summary>A body that keeps the velocity it is given, whatever it meets.</summary>
    public PhysicsBody AddDriven() => Add(BodyType.Kinematic);

    /// <summary>A body that falls and bounces.</summary>
    /// <param name="drag">How quickly the air slows it, per second.</param>
    public PhysicsBody AddFalling(float drag = 0) => Add(BodyType.Dynamic, drag);

    /// <summary>Moves everything on by one step of the stage. A body that a handler disables has no further contacts.</summary>
    public void Step()
    {
        for (var i = 0; i < SubSteps; i++)
        {
            world.Step(Stage.StepSeconds / SubSteps);
            while (begun.TryDequeue(out var contact))
            {
                if (!contact.A.Body.Enabled || !contact.B.Body.Enabled)
                    continue;

                contact.A.Touch(contact.B);
                contact.B.Touch(contact.A);
            }
        }
    }

    internal static Metres ToMetres(Vector2 units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    internal static Vector2 ToUnits(Metres metres) => new Vector2(metres.X, metres.Y) * UnitsPerMetre;

    PhysicsBody Add(BodyType type, float drag = 0)
    {
        var body = world.CreateBody(bodyType: type);
        (body.LinearDamping, body.AngularDamping, body.SleepingAllowed) = (drag, drag, false);
        return new PhysicsBody(body);
    }

    bool OnBeginContact(Contact contact)
    {
        begun.Enqueue(((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));
        return true;
    }
}
