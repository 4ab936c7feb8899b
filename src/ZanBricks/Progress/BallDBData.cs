namespace ZanBricks.Progress;

/// <summary>
/// One row of the ball table: the design numbers of one ball kind. Amounts are texts in
/// <see cref="BigAmount"/> form and are read where they are used (<see cref="TableAmount"/>).
/// How the fields combine into speed, power and prices belongs to the ball progress record.
/// </summary>
public sealed record BallDBData
{
    /// <summary>Row id; kinds are unlocked in id order, so ids run 1, 2, 3 … without gaps.</summary>
    public int id { get; init; }

    public BallType balltype { get; init; }

    /// <summary>Speed at speed level 1.</summary>
    public float basespeed { get; init; }

    /// <summary>Speed gained per speed level.</summary>
    public float speedlevelupadd { get; init; }

    /// <summary>How much the per-level gain shrinks per completed step of <see cref="ballleveluparnotcout"/> levels.</summary>
    public float speedlevelupaddreduce { get; init; }

    public string basespeedlevelupcost { get; init; } = "";

    public float speedlevelupcostmulti { get; init; }

    public string basepower { get; init; } = "";

    public double powerlevelupadd { get; init; }

    public string basepowerlevelupcost { get; init; } = "";

    public float powerlevelupcostmulti { get; init; }

    public string newballcost { get; init; } = "";

    public float newballcostmulti { get; init; }

    public string unlockcost { get; init; } = "";

    /// <summary>Description, Chinese.</summary>
    public string balldesc { get; init; } = "";

    /// <summary>Step length, in speed levels, of the speed-gain reduction; 0 switches it off.</summary>
    public int ballleveluparnotcout { get; init; }

    /// <summary>Fraction of speed lost per speed-reborn level.</summary>
    public float speedreborereduce { get; init; }

    /// <summary>Step length, in power levels, of the extra power bonus; 0 switches it off.</summary>
    public int powerlevelupaanotcout { get; init; }

    /// <summary>Power factor per speed-reborn level.</summary>
    public int speedreborepowermulti { get; init; }

    /// <summary>Extra power added once per <see cref="powerlevelupaanotcout"/> levels.</summary>
    public double powerlevelupaddadd { get; init; }

    /// <summary>Description, other languages.</summary>
    public string balldesen { get; init; } = "";

    /// <summary>The description in Chinese, or in the other-language column.</summary>
    public string GetDesc(bool chinese) => chinese ? balldesc : balldesen;
}
