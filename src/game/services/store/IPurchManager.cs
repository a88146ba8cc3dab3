namespace Quoxvale;

/// <summary>A store's back end. An id is a product's index as decimal text.</summary>
public interface IPurchManager
{
    const string NotInitialized = "The store is not initialised.";

    void Init();

    /// <summary>Answers (true, the product's index) when paid, or (false, the reason).</summary>
    void Purch(string id, Action<bool, string> callback);

    void CheckGoodsIsPurch(string id, Action<bool>? callback);

    void AddGoodPurch(string id, Action<bool>? callback);

    /// <summary>The price in cents; 0 when it is not known.</summary>
    int GetCost(string id);

    bool IsSubscription(string id);
}
