/*
 * Fixes an integer for each tutorial step, running without a gap from 0 to 24 in the order of
 * declaration. Because a save holds the bare number, inserting or reordering a step gives existing
 * saves a different meaning unless they are converted.
 */
namespace AnglerBay.Game.Town.Tutorial;

/// <summary>The numbers of the tutorial's steps, as they are saved.</summary>
public static class TutorialStep
{
    public const int LookAndWalk = 0;
    public const int CleanUp = 1;
    public const int NameStand = 2;
    public const int TakeRod = 3;
    public const int RideToLake = 4;
    public const int EnterFishingMode = 5;
    public const int Cast = 6;
    public const int WaitForBite = 7;
    public const int PullAndTake = 8;
    public const int RideToStall = 9;
    public const int PutFishOnSale = 10;
    public const int SellToClient = 11;
    public const int Upgrade = 12;
    public const int RideHome = 13;
    public const int Sleep = 14;
    public const int RideToRestaurant = 15;
    public const int TakeOrder = 16;
    public const int RideToRiver = 17;
    public const int FishTreasure = 18;
    public const int RideToPawnShop = 19;
    public const int PawnTreasure = 20;
    public const int RideBackToRestaurant = 21;
    public const int DeliverOrder = 22;
    public const int SecondNight = 23;
    /// <summary>
    /// The highest number, so a new step placed before it means moving this one up.
    /// </summary>
    public const int End = 24;
}
