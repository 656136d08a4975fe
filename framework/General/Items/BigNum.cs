namespace Quorvik;

/// <summary>A named amount of unbounded size.</summary>
public sealed class BigNum
{
    private const int CoefSteps = 100;

    public string? UID = "None";
    public BigInteger Amount;

    public BigNum() { }

    public BigNum(BigNum? Other)
    {
        if (Other is not null)
            (UID, Amount) = (Other.UID, Other.Amount);
    }

    /// <summary>Multiplies the amount by a factor taken to the nearest hundredth, rounding towards zero.</summary>
    public void ApplyCoef(float Coef) => Amount = Amount * new BigInteger(MathF.Round(Coef * CoefSteps)) / CoefSteps;

    public override string ToString() => FormattableString.Invariant($"BigNum [ {UID} , {Amount} ]");
}
