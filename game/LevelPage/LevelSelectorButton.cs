using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>One level on the page: locked or open, and behind a fade it asks for its level to be played.</summary>
public sealed class LevelSelectorButton : Behaviour
{
    public Image? image;
    public int levelIndex;

    /// <summary>Set on the special levels: the button starts locked until its condition unlocks it.</summary>
    public bool isUnlockable;

    public SceneObject? textToHide;
    public Sprite? unlockedSprite;
    public Image? imageToRefresh;
    public Button? button;

    [Runtime] public bool isUnlocked;

    private GameComponents? components;

    public bool Interactable => button.IsAlive() && button.Interactable;

    public void Init(GameComponents components, int levelIndex)
    {
        isUnlocked = !isUnlockable;
        SetInteractable(!isUnlockable);
        this.components = components;
        this.levelIndex = levelIndex;
    }

    public void UnlockLevel()
    {
        if (imageToRefresh.IsAlive()) imageToRefresh.Sprite = unlockedSprite;
        if (textToHide.IsAlive()) textToHide.SetActive(false);
        isUnlocked = true;
        SetInteractable(true);
    }

    public void UpdateView(Sprite? sprite)
    {
        if (image.IsAlive()) image.Sprite = sprite;
    }

    public void SetInteractable(bool interactable)
    {
        if (button.IsAlive()) button.Interactable = interactable;
    }

    protected override void OnEnabled()
    {
        if (button.IsAlive()) button.OnClick.AddListener(OnClick);
    }

    protected override void OnDisabled()
    {
        if (button.IsAlive()) button.OnClick.RemoveListener(OnClick);
    }

    public void OnClick()
    {
        if (isUnlocked) ScenesFading.instance?.CoverThen(ProceedDsipatch);
    }

    /// <summary>No fade-out here: the level uncovers the screen when it starts.</summary>
    public void ProceedDsipatch() =>
        components?.Get<IEventDispatcher>().Dispatch(new LevelSelectorEvent(LevelSelectorEvent.LEVEL_SELECTED, levelIndex, false, false));
}
