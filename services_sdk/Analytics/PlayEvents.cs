/*
 * Builds the events of play as nested builders: a constructor names the event and stores its
 * required values, Add methods attach optional ones, and Track of the base sends them. Both kinds
 * share one ordered set of parameters, where a key can be stored only once. The complete, lost and
 * tie results get their Add methods from SharedParameters through IMatchResultTracking, while
 * BaseMatchWon stands apart and declares its own, with an item type that is a list instead of one
 * string. Events with an empty constructor can be sent as they are.
 */
namespace HalvexSDK.Vorrt.Base.Implementations.Tracking;

/// <summary>The events of play: choices, matches, moves and timed actions.</summary>
public partial class HalvexTracking
{
    /// <summary>Builds the "objectStateChanged" event.</summary>
    public class BaseObjectStateChanged : BaseTracking
    {
        public BaseObjectStateChanged(string? changedObject, string? status, string? reason) : base("objectStateChanged")
        {
            // Null arguments are stored as null values, so the three keys are taken in every case.
            Set("changedObject", changedObject);
            Set("status", status);
            Set("reason", reason);
        }

        /// <summary>
        /// Takes ready text and stores it unchanged; a caller with several properties must join or
        /// serialise them first.
        /// </summary>
        public BaseObjectStateChanged AddChangedProperties(string? value) => With(this, "changedProperties", value);
        public BaseObjectStateChanged AddOptionConditions(string? value) => With(this, "optionConditions", value);
        public BaseObjectStateChanged AddSituation(string? value) => With(this, "situation", value);
        public BaseObjectStateChanged AddAllChoiceResults(string? value) => With(this, "allChoiceResults", value);
        public BaseObjectStateChanged AddAllSelectedChoices(string? value) => With(this, "allSelectedChoices", value);
        public BaseObjectStateChanged AddInvolvedParties(string? value) => With(this, "involvedParties", value);
    }

    /// <summary>Builds the "dialogueChosen" event.</summary>
    public class BaseDialogueChosen : BaseTracking
    {
        public BaseDialogueChosen(string? name, string? choice, string? choiceType, bool hasToken, bool isPremiumChoice, bool isQuiz, bool isForced, bool isTimed) : base("dialogueChosen")
        {
            Set("name", name);
            Set("choice", choice);
            Set("choiceType", choiceType);
            // The five flags are stored even when false, so a reader of the event finds them
            // present in both cases.
            Set("hasToken", hasToken);
            Set("isPremiumChoice", isPremiumChoice);
            Set("isQuiz", isQuiz);
            Set("isForced", isForced);
            Set("isTimed", isTimed);
        }

        public BaseDialogueChosen AddTime(int value) => With(this, "time", value);
        public BaseDialogueChosen AddIteration(int value) => With(this, "iteration", value);
        /// <summary>
        /// Unlike iteration, which is one number, the reasons are a list and are serialised to a
        /// JSON array in this call.
        /// </summary>
        public BaseDialogueChosen AddIterationReason(List<string> value) => With(this, "iterationReason", AsJson(value));
    }

    /// <summary>Builds the "gameObjectInteraction" event.</summary>
    public class BaseGameObjectInteraction : BaseTracking
    {
        /// <summary>
        /// Sent without parameters unless the caller adds some through the base methods.
        /// </summary>
        public BaseGameObjectInteraction() : base("gameObjectInteraction")
        {
        }
    }

    /// <summary>Builds the "gameResult" event.</summary>
    public class BaseGameResult : BaseTracking
    {
        public BaseGameResult() : base("gameResult")
        {
        }

        /// <summary>
        /// The four setters are declared here because the type lacks IMatchResultTracking, so the
        /// shared ones of the same names do not accept it.
        /// </summary>
        public BaseGameResult AddItemId(string? value) => With(this, "itemId", value);
        public BaseGameResult AddItemType(string? value) => With(this, "itemType", value);
        public BaseGameResult AddLabel(string? value) => With(this, "label", value);
        public BaseGameResult AddMatchId(string? value) => With(this, "matchId", value);
    }

    /// <summary>Builds the "matchComplete" event.</summary>
    public class BaseMatchComplete : BaseTracking, IMatchResultTracking
    {
        /// <summary>
        /// AddMatchId, AddItemId, AddItemType and AddLabel come from SharedParameters and return
        /// this type, so MatchComplete().AddMatchId("7").AddLabel("cup") chains.
        /// </summary>
        public BaseMatchComplete() : base("matchComplete")
        {
        }
    }

    /// <summary>Builds the "matchLost" event.</summary>
    public class BaseMatchLost : BaseTracking, IMatchResultTracking
    {
        public BaseMatchLost() : base("matchLost")
        {
        }
    }

    /// <summary>Builds the "matchTie" event.</summary>
    public class BaseMatchTie : BaseTracking, IMatchResultTracking
    {
        public BaseMatchTie() : base("matchTie")
        {
        }
    }

    /// <summary>Builds the "matchWon" event.</summary>
    public class BaseMatchWon : BaseTracking
    {
        /// <summary>
        /// Without IMatchResultTracking the shared AddItemType for a single string is not offered,
        /// which leaves only the list form below.
        /// </summary>
        public BaseMatchWon() : base("matchWon")
        {
        }

        public BaseMatchWon AddMatchId(string? value) => With(this, "matchId", value);
        public BaseMatchWon AddItemId(string? value) => With(this, "itemId", value);
        /// <summary>
        /// A list with "sword" and "bow" goes out as an array of two strings, and a single type
        /// still as an array of one.
        /// </summary>
        public BaseMatchWon AddItemType(List<string> value) => With(this, "itemType", AsJson(value));
        public BaseMatchWon AddLabel(string? value) => With(this, "label", value);
    }

    /// <summary>Builds the "pawnMoved" event.</summary>
    public class BasePawnMoved : BaseTracking
    {
        public BasePawnMoved(string? name) : base("pawnMoved")
        {
            Set("name", name);
        }

        public BasePawnMoved AddReason(string? value) => With(this, "reason", value);
        /// <summary>
        /// Delta and energy are strings, so the caller decides how numbers are written.
        /// </summary>
        public BasePawnMoved AddDelta(string? value) => With(this, "delta", value);
        public BasePawnMoved AddEnergy(string? value) => With(this, "energy", value);
        public BasePawnMoved AddKind(string? value) => With(this, "kind", value);
        public BasePawnMoved AddLocation(string? value) => With(this, "location", value);
        public BasePawnMoved AddRarity(string? value) => With(this, "rarity", value);
        public BasePawnMoved AddLabel(string? value) => With(this, "label", value);
    }

    /// <summary>Builds the "playerLeagueChanged" event.</summary>
    public class BasePlayerLeagueChanged : BaseTracking
    {
        public BasePlayerLeagueChanged() : base("playerLeagueChanged")
        {
        }
    }

    /// <summary>Builds the "timedAction" event.</summary>
    public class BaseTimedAction : BaseTracking
    {
        public BaseTimedAction(string? timedAction) : base("timedAction")
        {
            Set("timedAction", timedAction);
        }

        public BaseTimedAction AddLabel(string? value) => With(this, "label", value);
        public BaseTimedAction AddTimedObject(string? value) => With(this, "timedObject", value);
        /// <summary>
        /// Stored without conversion; the unit is whatever the caller uses, so keep it the same at
        /// all call sites.
        /// </summary>
        public BaseTimedAction AddTimeToFinish(int value) => With(this, "timeToFinish", value);
        public BaseTimedAction AddEffectMultiplier(float value) => With(this, "effectMultiplier", value);
    }
}
