using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The goose hidden in a level: the first tap records it for the level, counts it, unlocks the goose
/// achievement at the fifth, and sends it spinning off to the middle of the scene.
/// </summary>
public sealed class GooseToCollect : Behaviour, ILevelGoose
{
    /// <summary>Shown in the goose's place once it has flown off.</summary>
    public SceneObject? midAnimationObject;

    public Sprite? FoundDuckSprite;

    /// <summary>Units per second of the flight.</summary>
    public float speed = 0.5f;

    /// <summary>Degrees per second of the spin.</summary>
    public float rotationspeed = 10f;

    private IDataStore? _dataStore;
    private SoundManager? _soundManager;
    private IEventDispatcher? _eventDispatcher;
    private RectTransform? _rectTransform;
    private Image? _image;
    private Vector3 _midPoint;
    private bool _found;
    private float _rotationleft = 360f;
    private int _levelNumber;

    public bool Found => _found;

    protected override void OnStarted()
    {
        _image = GetComponent<Image>();
        _rectTransform = GetComponent<RectTransform>();
        _midPoint = Vector3.Zero;
    }

    public void InitGoose(IDataStore datastore, int levelNumber, SoundManager soundmanager, IEventDispatcher eventDispatcher)
    {
        _dataStore = datastore;
        _levelNumber = levelNumber;
        _soundManager = soundmanager;
        _eventDispatcher = eventDispatcher;
    }

    public void OnClick()
    {
        if (!_found && _dataStore is not null)
        {
            if (_image.IsAlive()) ShowAtNativeSize(_image, FoundDuckSprite);
            _found = true;
            _dataStore.SetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, _levelNumber), true);
            if (_dataStore.HasKey(Global.GEESE_COLLECTED))
            {
                var geese = _dataStore.GetInt(Global.GEESE_COLLECTED, 0) + 1;
                _dataStore.SetInt(Global.GEESE_COLLECTED, geese);
                if (geese == Global.GEESE_FOR_SECRET_LEVEL)
                    SceneObject.FindFirst<IAchievementUnlocker>()?.UnlockAchievement(Achievements.ME_GOOSE_TA);
            }
            else _dataStore.SetInt(Global.GEESE_COLLECTED, 1);
        }
        _eventDispatcher?.Dispatch(Global.REFRESH_HUD);
    }

    private static void ShowAtNativeSize(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        if (!sprite.IsAlive()) return;
        image.RectTransform.SetSizeWithCurrentAnchors(true, sprite.StageBounds.Width);
        image.RectTransform.SetSizeWithCurrentAnchors(false, sprite.StageBounds.Height);
    }

    protected override void OnFrame()
    {
        if (!_found) return;
        var step = rotationspeed * Time.DeltaTime;
        var left = _rotationleft;
        if (left > 0f)
        {
            Transform.Rotate(new Vector3(0f, 0f, step));
            _rotationleft = left - step;
        }
        else
        {
            // The last step overshoots; turning by what is left (zero or less) takes it back.
            _rotationleft = 0f;
            Transform.Rotate(new Vector3(0f, 0f, left));
        }

        Transform flier = _rectTransform.IsAlive() ? _rectTransform : Transform;
        flier.Position = Vector3.MoveTowards(flier.Position, _midPoint, speed * Time.DeltaTime);
        if (((Vector2)(flier.Position - _midPoint)).Magnitude >= 3f) return;
        if (_soundManager.IsAlive()) _soundManager.PlaySound(SampleSounds.GOOSE_SOUND, false, false, 0f, 0f, 0f, 0f, 0f);
        SceneObject.SetActive(false);
        if (midAnimationObject.IsAlive()) midAnimationObject.SetActive(true);
    }
}
