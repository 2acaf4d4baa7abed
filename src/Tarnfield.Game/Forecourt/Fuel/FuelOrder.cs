namespace Tarnfield.Game;

/// <summary>The litres that a customer has asked for, and what a fill of them is worth.</summary>
public readonly record struct FuelOrder(float Litres)
{
    public const float BestRating = 10;

    /// <summary>The player's rating for an overfill.</summary>
    public const float OverfillRating = 2;

    private const float PricePerLitre = 1.5f;
    private const float ShortfallAllowed = 0.05f, ExcessAllowed = 0.1f;
    private const float PlayersBonus = 2;
    private const float TipShare = 0.1f, RatingOfPlainTip = 3;

    /// <summary>The least that the customer accepts.</summary>
    public float LowerLimit => Litres - Litres * ShortfallAllowed;

    /// <summary>From here on it is an overfill.</summary>
    public float UpperLimit => Litres + Litres * ExcessAllowed;

    /// <summary>0 to 10. Each percent short costs two points, each percent over one.</summary>
    public float RawRating(float poured)
    {
        if (poured >= UpperLimit) return 0;
        return poured < Litres
            ? BestRating - 2 * (float)Math.Round(5 * (Litres - poured) / (Litres - LowerLimit))
            : BestRating - (float)Math.Round(10 * (poured - Litres) / (UpperLimit - Litres));
    }

    /// <summary>2 to 10: the player gets two points more, unless that would make a full score.</summary>
    public float PlayerRating(float poured) => RawRating(poured) is var raw && raw + PlayersBonus < BestRating ? raw + PlayersBonus : raw;

    /// <summary>Nobody pays for more than was ordered.</summary>
    public float Pay(float poured) => Math.Min(poured, Litres) * PricePerLitre;

    public float Tip(float poured, float rating) => Pay(poured) * TipShare * (rating / RatingOfPlainTip);
}
