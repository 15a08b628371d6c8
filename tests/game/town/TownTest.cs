using AnglerBay.Authoring.Scenes;
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Game.Tests.Town;

/// <summary>What the tests of town life keep asking.</summary>
public abstract class TownTest : FlowTest
{
    protected const int Perch = 8;

    protected static int Money => PlayerManager.Instance.GetPlayerCurrencyAmount(CurrencyType.Money);
    protected static int Premium => PlayerManager.Instance.GetPlayerCurrencyAmount(CurrencyType.Premium);
    protected static Inventory Bag => PlayerManager.Instance.PlayerInventory;
    protected static GameTimeManager Time => GameTimeManager.Instance;
    protected static FishStandBuilding Stand => One<FishStandBuilding>();
    protected static Bill IncomeBill => BillsManager.Instance.GetBillByType(BillType.IncomeBill)!;

    protected static T One<T>() => World.All<T>().Single();

    /// <summary>A save in which the player stands a few steps in front of that place, facing it.</summary>
    protected static SavedGame Before(Pose place, float metres = 3) =>
        new() { Position = Avatar.StandingAt(place.Ahead(metres)).Position, Yaw = place.Yaw + 180 };

    /// <summary>As the eye sees it, the guide arrow of that name points left, right, up or down as the place lies.</summary>
    protected static void AssertArrowLeadsTo(string name, Vector3 place)
    {
        var body = PlayerObject.Instance.Owner;
        var model = body.Tree().Single(part => part.Name == name).Children[0];
        var way = body.ToLocal(place).Level();
        if (way.Length() < 7)
            return;

        var tip = model.Get<Model>().Mesh.Vertices.MaxBy(vertex => MathF.Abs(vertex.Position.Z)).Position.Level();
        var eye = Camera.Main!.Owner;
        var seen = eye.ToLocal(model.ToWorld(tip)) - eye.ToLocal(model.Position);
        Assert.True(model.IsActive);
        Assert.InRange(Vector3.Dot(way.Unit(), new Vector3(seen.X, 0, seen.Y).Unit()), 0.9f, 1.01f);
    }

    /// <summary>Drags the offer slider, makes the offer and waits for the answer.</summary>
    protected void Offer(int value)
    {
        Player.Click("Negotiate");
        Player.Slide("OfferSlider", value);
        Player.Click("MakeOffer");
        Player.Wait(3);
    }
}
