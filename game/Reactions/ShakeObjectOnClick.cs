using Vorrt;

namespace Jestreel;

/// <summary>A press shakes the object about where it started, for a while on the wall clock; it stays where the shake left it.</summary>
public sealed class ShakeObjectOnClick : Behaviour, IPressHandler
{
    /// <summary>Units per second.</summary>
    public float shake_speed = 1f;

    /// <summary>Kept for content that sets it; the shake's reach is the unit sphere.</summary>
    public float shake_intensity = 1f;

    /// <summary>Seconds.</summary>
    public float shake_time = 1f;

    private Vector3 _originPositon;
    private bool _shouldShake;
    private DateTime _dateToEndShake;

    public bool IsShaking => _shouldShake;

    protected override void OnStarted() => _originPositon = Transform.Position;

    public void OnPressed(PointerEvent pointer)
    {
        _dateToEndShake = Clock.UtcNow.AddSeconds(shake_time);
        _shouldShake = true;
    }

    protected override void OnFrame()
    {
        if (!_shouldShake) return;
        if (Clock.UtcNow > _dateToEndShake) _shouldShake = false;
        Transform.Position = Vector3.MoveTowards(Transform.Position, _originPositon + RandomPoints.InsideUnitSphere(), shake_speed * Time.DeltaTime);
    }
}
