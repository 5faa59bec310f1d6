using Vorrt;

namespace Jestreel;

/// <summary>The target of a clip's last event: takes the object's parent, and so the object, away.</summary>
public sealed class DestroyParentOnFinish : Behaviour
{
    public void DestroyOnFinish()
    {
        if (Transform.Parent is { } parent) Destroy(parent.SceneObject);
    }
}
