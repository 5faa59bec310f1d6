using Vorrt;

namespace Jestreel;

/// <summary>A button's handler that shows the chosen object when hidden and hides it when shown.</summary>
public sealed class SetActiveOnClick : Behaviour
{
    public SceneObject? choosenObject;

    public void OnClick()
    {
        if (choosenObject.IsAlive()) choosenObject.SetActive(!choosenObject.ActiveSelf);
    }
}
