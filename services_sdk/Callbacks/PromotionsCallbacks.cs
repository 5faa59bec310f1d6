namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>Promotions, and how much of one has been bought.</summary>
public class PromotionsCallbacks
{
    public delegate void PromotionsAvailable();

    public delegate void PromotionsNotAvailable();

    public delegate void PromotionAmountBought(int promotionId, int currentAmount, bool maxAmountReached);

    public event PromotionsAvailable? OnPromotionsAvailable;

    public event PromotionsNotAvailable? OnPromotionsNotAvailable;

    public event PromotionAmountBought? OnPromotionAmountBought;

    public void firePromotionsNotAvailable() => OnPromotionsNotAvailable?.Invoke();

    public void firePromotionsAvailable(string? text)
    {
        Halvex.Instance.PromotionsObject.UpdatePromotions(text);
        OnPromotionsAvailable?.Invoke();
    }

    public void firePromotionAmountBought(string? text)
    {
        Halvex.Instance.PromotionsObject.UpdatePromotions(Halvex.Instance.GetAllPromotions());
        var tree = Inbound.Tree(text);
        OnPromotionAmountBought?.Invoke(Inbound.Int(tree, "promotionId"), Inbound.Int(tree, "amountPurchased"), Inbound.Bool(tree, "maxAmountReached"));
    }
}
