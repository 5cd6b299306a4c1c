namespace Kitwright;

/// <summary>A named counter of any size.</summary>
public class BigNum
{
    private const int COEF_STEPS = 100;

    public string id = "None";
    public BigInteger amount;

    public BigNum()
    {
    }

    public BigNum(BigNum? a_other)
    {
        if (a_other is not null)
        {
            (id, amount) = (a_other.id, a_other.amount);
        }
    }

    /// <summary>Multiplies by the coefficient rounded to two decimals, and truncates.</summary>
    public void ApplyCoef(float a_coef) => amount = amount * (a_coef * COEF_STEPS).RoundToInt() / COEF_STEPS;

    public override string ToString() => $"BigNum [ {id} , {amount} ]";
}
