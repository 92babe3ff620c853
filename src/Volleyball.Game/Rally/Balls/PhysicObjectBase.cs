namespace Volleyball.Game.Rally;

/// <summary>A thing with a body and a collider on its node.</summary>
public abstract class PhysicObjectBase : Component
{
    private Body rgBody = null!;

    public Collider Collider { get; private set; } = null!;

    public Vector2 Position { get => Node.Position; set => Node.Position = value; }

    /// <summary>The solver's "no shot" leaves it as it is.</summary>
    public Vector2 Velocity
    {
        get => rgBody.Velocity;
        set
        {
            if (float.IsFinite(value.X))
                rgBody.Velocity = value;
        }
    }

    public float GravityScale { get => rgBody.GravityScale; set => rgBody.GravityScale = value; }

    /// <summary>Setting it also stops the body.</summary>
    public bool IsKinematic
    {
        get => rgBody.IsKinematic;
        set
        {
            rgBody.IsKinematic = value;
            if (value)
                Velocity = Vector2.Zero;
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get => rgBody.AngularVelocity; set => rgBody.AngularVelocity = value; }

    public float Bounciness => Collider.Bounciness;

    protected override void OnCreate() => (rgBody, Collider) = (Node.Get<Body>(), Node.Get<Collider>());
}

/// <summary>Marks the collider whose touch ends a rally.</summary>
public sealed class Floor : PhysicObjectBase;
