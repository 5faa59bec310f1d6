namespace HalvexSDK.Vorrt.Base.SDK.Callbacks;

/// <summary>Promotions, and how much of one has been bought.</summary>
public class PromotionsCallbacks
{
    public delegate void PromotionsAvailable();

    public delegate void PromotionsNotAvailable();

    public delegate void PromotionAmountBought(int promotionId, int currentAmount, bool maxAmountReached);

    public event PromotionsAvailable? OnPromotionsAvailable;

    internal void RaisePromotionsAvailable() => OnPromotionsAvailable?.Invoke();

    public event PromotionsNotAvailable? OnPromotionsNotAvailable;

    internal void RaisePromotionsNotAvailable() => OnPromotionsNotAvailable?.Invoke();

    public event PromotionAmountBought? OnPromotionAmountBought;

    internal void RaisePromotionAmountBought(int promotionId, int currentAmount, bool maxAmountReached) => OnPromotionAmountBought?.Invoke(promotionId, currentAmount, maxAmountReached);

    public void firePromotionsNotAvailable() => RaisePromotionsNotAvailable();

    public void firePromotionsAvailable(string? text)
    {
        Halvex.Instance.PromotionsObject.UpdatePromotions(text);
        RaisePromotionsAvailable();
    }

    public void firePromotionAmountBought(string? text)
    {
        Halvex.Instance.PromotionsObject.UpdatePromotions(Halvex.Instance.GetAllPromotions());
        var tree = Inbound.Tree(text);
        RaisePromotionAmountBought(Inbound.Int(tree, "promotionId"), Inbound.Int(tree, "amountPurchased"), Inbound.Bool(tree, "maxAmountReached"));
    }
}
