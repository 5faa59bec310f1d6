using Vorrt;

namespace Quorvin;

/// <summary>
/// The base of scene behaviours that exist at most once at a time. <see cref="instance"/> adopts one from
/// the loaded scenes or creates one on a new scene object; <see cref="Init"/> runs once per behaviour.
/// A later duplicate destroys itself as it is created.
/// </summary>
public abstract class MirnSingleton<T> : Behaviour where T : MirnSingleton<T>
{
    private static T? self;
    private static bool applicationQuit;

    /// <summary>Keeps the instance's scene object across scene loads; set it before calling the base Init.</summary>
    public bool dontDestroyOnLoad;

    private bool initialized;

    static MirnSingleton() => StaticState.Register(() =>
    {
        self = null;
        applicationQuit = false;
    });

    /// <summary>The live instance, found or created; null once quitting has begun.</summary>
    public static T? instance
    {
        get
        {
            if (self.IsAlive()) return self;
            if (applicationQuit && Platform.IsPlaying) return null;
            // Nothing new is made while the engine shuts down, nor without an engine.
            if (Engine.Current is not { IsQuitting: false }) return null;
            self = SceneObject.FindFirst<T>();
            if (!self.IsAlive()) self = Create();
            if (self is null) return null;
            self.InitOnce();
            return self;
        }
    }

    /// <summary>The stored instance, unchecked; never finds or creates.</summary>
    public static T? tryInstance => self;

    public static bool exists => self.IsAlive();

    public static void DestroyInstance()
    {
        if (self.IsAlive()) Destroy(self);
        self = null;
    }

    public virtual void Init()
    {
        if (dontDestroyOnLoad) SceneObject.KeepAcrossLoads(SceneObject);
    }

    protected sealed override void OnCreated()
    {
        if (!self.IsAlive()) self = (T)this;
        else if (!ReferenceEquals(self, this))
        {
            // Only the duplicate behaviour goes; its object and the object's other components stay.
            DestroyImmediate(this);
            return;
        }
        InitOnce();
    }

    /// <summary>The quit handler: forgets the instance and marks quitting.</summary>
    protected override void OnQuitting()
    {
        self = null;
        applicationQuit = true;
    }

    protected virtual void OnApplicationQuitInterrupt()
    {
        if (!self.IsAlive()) self = (T)this;
        applicationQuit = false;
    }

    private void InitOnce()
    {
        if (initialized) return;
        initialized = true;
        Init();
    }

    private static T? Create()
    {
        var typeName = typeof(T).FullName;
        Log.Info("Creating instance of " + typeName);
        var host = new SceneObject("Instance of " + typeName);
        T? created = null;
        try
        {
            created = (T)host.AddComponent(typeof(T));
        }
        catch (Exception exception) when (exception is ArgumentException or MissingMethodException)
        {
            Log.Exception(exception);
        }
        if (!self.IsAlive() && created.IsAlive()) self = created;
        if (!self.IsAlive())
        {
            Log.Error("Problem during the creation of " + typeName);
            Destroy(host);
            return null;
        }
        host.Name = typeof(T).Name;
        return self;
    }
}
