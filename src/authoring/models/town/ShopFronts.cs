namespace AnglerBay.Authoring.Models.Town;

public static class ShopFronts
{
    /// <summary>Metres from the wall to the counter; the owner stands between them.</summary>
    public const float CounterOffset = 2.2f;

    /// <summary>A ground floor whose owner trades in the open, at a counter under a deep awning.</summary>
    public static void OpenShop(this Site s, float width, Emblem emblem, Color paint)
    {
        s.Relief(new(0, 1.45f, 0), width - 0.4f, 2.9f, 0.09f, paint);
        using (s.At(0, 0.09f))
        {
            s.Door(width / 2 - 1.15f, Palette.Timber);
            s.PlainWindow(1.25f - width / 2, 1.55f, 1.3f, 1.3f);
            s.Panel(new(0, 1.75f, 0.02f), 3.7f, 1.9f, Palette.Sand);
            s.Awning(0, 3.2f, 4.6f, 2.6f, paint);
        }
        s.Counter(0, CounterOffset, 3.2f, paint);
        s.BothSides(() =>
        {
            s.SolidBlock(new(2.15f, 0, 2.55f), new(0.1f, 2.62f, 0.1f), Palette.White);
            s.HangingLantern(new(1.85f, 1.9f, 2.55f), 0.55f, 2.62f);
        });
        using (s.At(new(0, 3.05f, 2.72f), scale: 1.1f))
            s.Roundel(emblem, Palette.Gold);
        s.HangingSign(0.3f - width / 2, 3.6f, emblem, paint);
        s.FillLight(new(0, 2.2f, 2.8f), 9);
    }
}
