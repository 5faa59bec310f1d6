namespace Vorrt;

/// <summary>
/// A 3D body's motion state: velocities that game code and content read and write. Nothing integrates
/// or collides it; whatever moves the body reports its collisions through <see cref="ReportCollision"/>.
/// </summary>
public sealed class RigidBody : Component
{
    [Runtime] public Vector3 Velocity;
    [Runtime] public Vector3 AngularVelocity;

    /// <summary>Tells the behaviours of this body's object that a collision began.</summary>
    public void ReportCollision(Collision collision)
    {
        if (!IsDestroyed) Handlers.Tell<ICollisionHandler, Collision>(SceneObject, collision, static (h, c) => h.OnCollisionBegan(c));
    }
}

/// <summary>One point where two bodies touch, with the surface normal pointing away from the other.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation = 0f);

/// <summary>A collision as the body that took it sees it.</summary>
public sealed class Collision(RigidBody body, SceneObject? other, IReadOnlyList<ContactPoint> contacts)
{
    public RigidBody Body { get; } = body;
    public SceneObject? Other { get; } = other;
    public IReadOnlyList<ContactPoint> Contacts { get; } = contacts;
}

/// <summary>Told when this object's body begins a collision.</summary>
public interface ICollisionHandler
{
    void OnCollisionBegan(Collision collision);
}
