/*
 * Describes perks as plain data that PlayerDataHelper.BuyBundle accepts as a list. A PerkItem owns
 * three lists of small entries, and its Clone calls theirs, so a copy can be changed without
 * touching the source.
 */
namespace HalvexSDK.Vorrt.Helpers.PlayerData.Perk;

/// <summary>A perk applied to a purchase: price reductions, additions and changed gacha weights.</summary>
public class PerkItem
{
    public string? name;
    public List<PerkPriceReduction> priceReductions = new();
    public List<PerkAddition> additions = new();
    public List<PerkGachaWeight> gachaWeights = new();

    public PerkItem() { }
    public PerkItem(string? name) => this.name = name;

    /// <summary>
    /// Entries are cloned one by one, since copying just the lists would leave both perks sharing
    /// them. The lists must not be null, or Select throws.
    /// </summary>
    public PerkItem Clone() => new(name)
    {
        priceReductions = priceReductions.Select(p => p.Clone()).ToList(),
        additions = additions.Select(a => a.Clone()).ToList(),
        gachaWeights = gachaWeights.Select(g => g.Clone()).ToList(),
    };
}

public class PerkPriceReduction
{
    public int currencyId;
    public int discountValue;

    public PerkPriceReduction() { }
    public PerkPriceReduction(int currencyId, int discountValue) { this.currencyId = currencyId; this.discountValue = discountValue; }
    public PerkPriceReduction Clone() => new(currencyId, discountValue);
}

public class PerkAddition
{
    public enum PerkAdditionType { CURRENCY = 0, ITEM = 1 }

    public int id;
    /// <summary>
    /// Held as text: the enum constructor writes "CURRENCY" or "ITEM", but the field itself accepts
    /// other text or null.
    /// </summary>
    public string? type;
    public int additionValue;

    public PerkAddition() { }
    public PerkAddition(int id, PerkAdditionType type, int additionValue) { this.id = id; this.type = type.ToString(); this.additionValue = additionValue; }
    /// <summary>
    /// Sets the fields directly because the other constructor wants an enum, and this text need not
    /// match one.
    /// </summary>
    public PerkAddition Clone() => new() { id = id, type = type, additionValue = additionValue };
}

public class PerkGachaWeight
{
    public enum PerkGachaWeightType { CURRENCY = 0, ITEM = 1 }

    public int id;
    public string? type;
    public int weight;

    public PerkGachaWeight() { }
    public PerkGachaWeight(int id, PerkGachaWeightType type, int weight) { this.id = id; this.type = type.ToString(); this.weight = weight; }
    public PerkGachaWeight Clone() => new() { id = id, type = type, weight = weight };
}
