using Vorrt;

namespace Jestreel;

/// <summary>Sets a number of the object's own animator each time the object comes on.</summary>
public sealed class AnimSpeedOnEnable : Behaviour
{
    public string floatName = "TimerSpeed";
    public float floatValue = 1f;

    protected override void OnEnabled() => GetComponent<Animator>()?.SetFloat(floatName, floatValue);
}
