using Quillo.Core;

namespace Quillo.Customers.Serving;

/// <summary>What a dish's point total is worth: its rank letter, the rank-scaled price and fame
/// experience, the favour it moves, and which reaction cut it plays.</summary>
public static class RankRules
{
    public const string S = "S", A = "A", B = "B", C = "C", D = "D", F = "F";

    public static string getResultRank(int point) => point switch
    {
        >= 90 => S,
        >= 70 => A,
        >= 50 => B,
        >= 30 => C,
        >= 10 => D,
        _ => F,
    };

    public static int getRankPrice(string rank, int price) => MathR.R(price * priceFactor(rank));

    public static int getRankExp(string rank, int exp) => MathR.R(exp * expFactor(rank));

    // An unknown rank keeps the value as it is.
    static float priceFactor(string rank) => rank switch
    {
        S or A or B => 1f,
        C => 0.7f,
        D => 0.5f,
        F => 0.1f,
        _ => 1f,
    };

    static float expFactor(string rank) => rank switch
    {
        S => 2f,
        A => 1.3f,
        B => 1f,
        C => 0.5f,
        D => 0.1f,
        F => 0f,
        _ => 1f,
    };

    /// <summary>The favour a rank moves before boosts.</summary>
    public static int favorChange(string rank) => rank switch
    {
        S => 20,
        A => 10,
        B => 5,
        C => 1,
        D => -5,
        F => -10,
        _ => 0,
    };

    /// <summary>The reaction cuts a rank may play; none for "B" and "C".</summary>
    public static string[] feedbackCuts(string rank) => rank switch
    {
        S => new[] { "s1", "s2" },
        A => new[] { "a1", "a2" },
        B or C => Array.Empty<string>(),
        D => new[] { "d1", "d2", "d3" },
        _ => new[] { "f1", "f2" },
    };
}
