/*
 * Holds the item numbers that the tests use by bare name, through a global static using.
 */
namespace AnglerBay.Game.Tests;

internal static class ItemIds
{
    public const int OldCoin = 1;
    public const int BrassKey = 2;
    public const int JewelChest = 5;
    public const int Perch = 8;
    public const int Pike = 14;
    public const int Trout = 15;
    public const int Koi = 17;
}
