using System.Globalization;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The verdict at the end of a level or a minigame, with the points just gathered and the total, and up
/// to three choices reported to whoever opened it. Only the first choice counts: a second press while
/// the popup closes would otherwise act twice, and a second "next" skip a level.
/// </summary>
public sealed class SampleResultPopup : Popup
{
    public static readonly Color WonColor = new(0f, 1f, 0f, 1f);
    public static readonly Color LostColor = new(1f, 0f, 0f, 1f);

    /// <summary>Kept for content that sets it; the popup needs no service.</summary>
    public ComponentsProvider? componentsProvider;
    public Label? messageText;
    public Label? pointsGatheredText;
    public Label? totalScoreText;

    /// <summary>Shown after a win; in content it holds the next button.</summary>
    public SceneObject? winElements;

    public SceneObject? loseElements;

    /// <summary>Shown when no next button is offered.</summary>
    public SceneObject? lastWinElements;

    [Runtime] public Action<SampleResultPopup>? onRestart;
    [Runtime] public Action<SampleResultPopup>? onFinish;
    [Runtime] public Action<SampleResultPopup>? onNext;

    private bool _choiceMade;

    /// <summary>Makes the result popup of a level with the factory, hands it the three choices and shows it.</summary>
    public static SampleResultPopup ShowLevelResult(
        PopupFactory factory, PopupManager manager, bool isWon, int pointsGathered, int totalScore,
        Action<SampleResultPopup> finish, Action<SampleResultPopup> restart, Action<SampleResultPopup> next)
    {
        var popup = (SampleResultPopup)factory.Create(nameof(PopupNames.SampleResultPopup));
        popup.Init(isWon, pointsGathered, totalScore, false);
        popup.onFinish += finish;
        popup.onRestart += restart;
        popup.onNext += next;
        popup.Show(manager, null);
        return popup;
    }

    /// <summary>Runs the action once the popup has closed, after letting go of its choices.</summary>
    public void WhenClosed(Action action)
    {
        void Closed(Popup closed)
        {
            onClosed -= Closed;
            onFinish = null;
            onRestart = null;
            onNext = null;
            action();
        }

        onClosed += Closed;
    }

    public void Init(bool isWon, int pointsGathered, int totalScore, bool hideNextButton)
    {
        if (messageText.IsAlive())
        {
            messageText.Text = isWon ? "YOU WON!" : "YOU LOST!";
            messageText.Color = isWon ? WonColor : LostColor;
        }
        SetShown(winElements, isWon);
        SetShown(loseElements, !isWon);
        SetShown(lastWinElements, false);

        if (Global.LAST_CHOOSEN_LEVEL + 1 >= Global.LEVELS_COUNT - 2 || hideNextButton)
        {
            SetShown(lastWinElements, true);
            SetShown(winElements, false);
            SetShown(loseElements, false);
        }

        if (pointsGatheredText.IsAlive()) pointsGatheredText.Text = "+" + pointsGathered.ToString(CultureInfo.InvariantCulture);
        if (totalScoreText.IsAlive()) totalScoreText.Text = "Total Score: \n" + totalScore.ToString(CultureInfo.InvariantCulture);
    }

    public void OnFinishButton() => Choose(onFinish);

    public void OnRestartButton() => Choose(onRestart);

    public void OnNextButton() => Choose(onNext);

    private void Choose(Action<SampleResultPopup>? callback)
    {
        if (_choiceMade) return;
        _choiceMade = true;
        callback?.Invoke(this);
        Close();
    }

    private static void SetShown(SceneObject? part, bool shown)
    {
        if (part.IsAlive()) part.SetActive(shown);
    }
}
