/*
 * Compares the object's position between physics steps to switch a looped sound on and off, and
 * judges each collision contact to decide on an impact sound. Both go through the SoundSource
 * found in OnStarted.
 */
using Vorrt;

namespace Quorvin.SFX;

/// <summary>Plays a looped sound while the object's body moves, and a sound when it hits something other than a floor it rests on.</summary>
public class MoveSoundGenerator : Behaviour, ICollisionHandler
{
    private const float StartDistance = 0.003f;
    private const float StopDistance = 0.001f;
    private const float FloorNormal = 0.9f;
    private const float FallingDirection = -0.6f;

    [SoundIDEnum] public string sound = "";
    [SoundIDEnum] public string collisionSound = "";

    [Runtime] public Vector3 lastPosition;
    [Runtime] public SoundSource? source;
    [Runtime] public bool isPlaying;
    [Runtime] public RigidBody? rigid;

    protected override void OnStarted()
    {
        lastPosition = Transform.Position;
        source = GetComponent<SoundSource>();
        rigid = GetComponent<RigidBody>();
    }

    /// <summary>
    /// The two thresholds keep the loop from flickering: a step of 0.002 lies between them, so a
    /// playing loop goes on and a silent one stays silent.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        var position = Transform.Position;
        var distance = (position - lastPosition).Magnitude;
        if (distance > StartDistance && !isPlaying)
        {
            source?.PlayLoopedSound(sound, true);
            isPlaying = true;
        }
        else if (distance <= StopDistance && isPlaying)
        {
            source?.StopSound(sound);
            isPlaying = false;
        }
        lastPosition = position;
    }

    public void OnCollisionBegan(Collision collision)
    {
        if (!rigid.IsAlive() || collisionSound == SFXUtils.NoSound || !source.IsAlive()) return;
        foreach (var contact in collision.Contacts)
        {
            var floor = contact.Normal.Y >= FloorNormal;
            // Floor contacts count only when the body moves steeply down: velocity (3, -4, 0)
            // normalizes to Y -0.8 and plays, while (4, -1, 0) gives about -0.24 and stays silent.
            if (!floor || rigid.Velocity.Normalized.Y <= FallingDirection) source.PlaySound(collisionSound, true);
        }
    }
}
