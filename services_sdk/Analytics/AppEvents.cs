/*
 * Gives each event of the program a small class that fixes its name and the keys of its values. A
 * constructor passes the name to BaseTracking and stores the values it requires through Set.
 * Optional values are added afterwards by the Add methods, which go through With and return the
 * event's own type, so that calls can be chained. Names and keys are plain texts that the compiler
 * does not check, so a slip in one only shows in the recorded data.
 */
namespace HalvexSDK.Vorrt.Base.Implementations.Tracking;

/// <summary>The events of the program itself: tutorials, screens, loading, performance and errors.</summary>
public partial class HalvexTracking
{
    /// <summary>Builds the "tutorialComplete" event.</summary>
    public class BaseTutorialComplete : BaseTracking
    {
        /// <summary>
        /// Sets no values of its own: the name alone carries the meaning, as with tutorialSkipped
        /// and transitionToMenu.
        /// </summary>
        public BaseTutorialComplete() : base("tutorialComplete")
        {
        }
    }

    /// <summary>Builds the "tutorialSkipped" event.</summary>
    public class BaseTutorialSkipped : BaseTracking
    {
        public BaseTutorialSkipped() : base("tutorialSkipped")
        {
        }
    }

    /// <summary>Builds the "errorShown" event.</summary>
    public class BaseErrorShown : BaseTracking
    {
        public BaseErrorShown(string? reason) : base("errorShown")
        {
            Set("reason", reason);
        }
    }

    /// <summary>Builds the "timeElapLoad" event.</summary>
    public class BaseTimeElapLoad : BaseTracking
    {
        /// <summary>
        /// Stores the same two keys as timeoutDetected under another event name; only this event
        /// can also take a startPoint.
        /// </summary>
        public BaseTimeElapLoad(int timeElap, string? pointInGame) : base("timeElapLoad")
        {
            Set("timeElap", timeElap);
            Set("pointInGame", pointInGame);
        }

        public BaseTimeElapLoad AddStartPoint(string? value) => With(this, "startPoint", value);
    }

    /// <summary>Builds the "timeoutDetected" event.</summary>
    public class BaseTimeoutDetected : BaseTracking
    {
        public BaseTimeoutDetected(int timeElap, string? pointInGame) : base("timeoutDetected")
        {
            Set("timeElap", timeElap);
            Set("pointInGame", pointInGame);
        }
    }

    /// <summary>Builds the "uiElementClicked" event.</summary>
    public class BaseUIElementClicked : BaseTracking
    {
        public BaseUIElementClicked(string? element) : base("uiElementClicked")
        {
            Set("element", element);
        }

        public BaseUIElementClicked AddType(string? value) => With(this, "type", value);
        public BaseUIElementClicked AddScreenName(string? value) => With(this, "screenName", value);
        public BaseUIElementClicked AddLocation(string? value) => With(this, "location", value);
        /// <summary>
        /// An int, unlike the three text values above, so null cannot stand for no grade; leave the
        /// call out instead.
        /// </summary>
        public BaseUIElementClicked AddGrade(int value) => With(this, "grade", value);
    }

    /// <summary>Builds the "transitionToMenu" event.</summary>
    public class BaseTransitionToMenu : BaseTracking
    {
        public BaseTransitionToMenu() : base("transitionToMenu")
        {
        }
    }

    /// <summary>Builds the "transitionToGame" event.</summary>
    public class BaseTransitionToGame : BaseTracking
    {
        public BaseTransitionToGame(string? type) : base("transitionToGame")
        {
            Set("type", type);
        }
    }

    /// <summary>Builds the "performanceStats" event.</summary>
    public class BasePerformanceStats : BaseTracking
    {
        public BasePerformanceStats(string? pointInGame, string? previousPointInGame, long timeBetweenSteps, long timeSinceStart, List<PerformanceMetric> metrics) : base("performanceStats")
        {
            Set("pointInGame", pointInGame);
            Set("previousPointInGame", previousPointInGame);
            // The key differs from the name of the parameter, timeBetweenSteps; search for both
            // when tracing this value.
            Set("timeSincePreviousStep", timeBetweenSteps);
            Set("timeSinceStart", timeSinceStart);
            Set("metrics", Metrics(metrics));
            // Read at the moment the event is built and not passed in, so build the event while
            // the scene it describes is still the active one.
            Set("currentVorrtScene", Scenes.ActiveSceneName());
        }

        public BasePerformanceStats AddNextPointInGame(string? value) => With(this, "nextPointInGame", value);
        /// <summary>
        /// The list goes through AsJson before it is stored, while the metrics of the constructor
        /// go through Metrics.
        /// </summary>
        public BasePerformanceStats AddSubPoints(List<PerformanceSubPoints> value) => With(this, "subPoints", AsJson(value));
    }

    /// <summary>Builds the "error" event.</summary>
    public class BaseError : BaseTracking
    {
        public BaseError(string? type, string? action) : base("error")
        {
            Set("type", type);
            Set("action", action);
        }

        /// <summary>
        /// Stored under the key code, not errorCode.
        /// </summary>
        public BaseError AddErrorCode(string? value) => With(this, "code", value);
        public BaseError AddMessage(string? value) => With(this, "message", value);
        public BaseError AddStackTrace(string? value) => With(this, "stackTrace", value);
    }
}
