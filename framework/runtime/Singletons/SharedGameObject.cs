using System.Globalization;
using Vorrt;

namespace Quorvin;

/// <summary>
/// The hidden scene object that hosts framework services which need a behaviour but belong to no scene.
/// It is found or created by name and kept across scene loads. The behaviour itself, when placed on the
/// host, reports the host's destruction.
/// </summary>
public sealed class SharedGameObject : Behaviour
{
    public const string INSTANCE_NAME = "Quorvin.SharedGameObject";

    private static SceneObject? _instance;
    private static bool _appQuits;

    static SharedGameObject() => StaticState.Register(() =>
    {
        _instance = null;
        _appQuits = false;
    });

    /// <summary>The host object, found or created on first use; null once it has gone after quitting began.</summary>
    public static SceneObject? Instance
    {
        get
        {
            if (_instance.IsAlive() || _appQuits || Engine.Current is not { IsQuitting: false }) return _instance.OrNull();
            _instance = SceneObject.Find(INSTANCE_NAME) ?? new SceneObject(INSTANCE_NAME);
            _instance.Transform.HideFlags = HideFlags.DontSave;
            SceneObject.KeepAcrossLoads(_instance);
            return _instance;
        }
    }

    public void OnApplicationQuitInterrupt() => _appQuits = false;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(_instance, SceneObject)) _instance = null;
        if (!_appQuits && !Platform.IsQuitting) Log.Error(string.Format(CultureInfo.InvariantCulture, "Someone destroys \"{0}\".", INSTANCE_NAME));
    }

    protected override void OnQuitting() => _appQuits = true;
}
