/*
 * Puts the main scene together from parts made by the other builders. Screens, avatar, scenery and
 * businesses are built as loose objects first, because managers and the tutorial take references
 * into them; they join the scene only at the end, after the managers.
 */
using AnglerBay.Authoring.Scenes.Town;
using AnglerBay.Authoring.Sounds;

namespace AnglerBay.Authoring.Scenes;

/// <summary>The town, with every manager and save participant. These load in the order in which they are added.</summary>
public static class MainScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(GameManager.MainSceneName);
        var managers = scene.AddChild(new SceneObject("Managers"));
        // Screens and avatar are built ahead of the foundation managers but attached after them,
        // so the order of children differs from the order of building.
        var screens = Interface.Build();
        var avatar = Avatar.Build();
        Managers.AddFoundation(managers);

        var scenery = TownScenery.Build();
        var businesses = Businesses.Build();
        Managers.AddTownLife(managers, scenery, businesses, avatar);
        managers.AddChild(MonetisationRig.AdsAndStore());
        managers.Host(Tutorial.Build(screens, businesses, avatar));
        managers.Host(
            new DevHelper
            {
                changeMoney = 500,
                changePremium = 50,
                changeExp = 100,
                catchedItemPopupScreen = screens.CatchCard.Popup,
            }
        );

        SceneObject[] parts =
        [
            scenery.Root,
            FishingGrounds.Build(scenery),
            businesses.Root,
            avatar.Player.Owner,
            Soundscape.Build(),
            screens.Root,
        ];
        foreach (var part in parts)
            scene.AddChild(part);
        return scene;
    }
}
