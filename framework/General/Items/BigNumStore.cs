namespace Quorvik;

/// <summary>A bag of big amounts by name.</summary>
public sealed class BigNumStore
{
    public Dictionary<string, BigNum>? BigData;

    public delegate void OnBigNumChange(BigNum Current, BigNum Delta);

    public event OnBigNumChange? EventOnBigNumChange;

    /// <summary>The stored number itself, or a zero that is not stored.</summary>
    public BigNum Get(string? UID) => Find(UID) ?? new BigNum { UID = UID };

    public bool Add(BigNum? AddMe)
    {
        if (string.IsNullOrEmpty(AddMe?.UID))
            return false;

        var stored = Get(AddMe.UID);
        stored.Amount += AddMe.Amount;
        BigData ??= [];
        BigData[AddMe.UID] = stored;
        EventOnBigNumChange?.Invoke(stored, AddMe);
        return true;
    }

    /// <summary>The amount may go below zero; ask <see cref="Has"/> first where it must not.</summary>
    public bool Remove(BigNum? RemoveMe)
    {
        if (string.IsNullOrEmpty(RemoveMe?.UID) || BigData is not { Count: > 0 })
            return false;

        if (Find(RemoveMe.UID) is not { } stored)
        {
            Log.Error("Unable remove BigNum -> there is no such number!");
            return false;
        }

        stored.Amount -= RemoveMe.Amount;
        EventOnBigNumChange?.Invoke(stored, RemoveMe);
        return true;
    }

    public bool Has(BigNum? Num) => Num is not null && Find(Num.UID)?.Amount >= Num.Amount;

    private BigNum? Find(string? uid) => string.IsNullOrEmpty(uid) ? null : BigData?.GetValueOrDefault(uid);
}
