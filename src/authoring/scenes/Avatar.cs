/*
 * Assembles the player as a tree of scene objects: the body carries the collider and the
 * PlayerObject, the head hangs from the body, and the camera hangs from the head. Both guide
 * arrows are children of the camera, so they keep their place in view as the player looks around.
 * Build returns the parts that other code has to reach.
 */
using AnglerBay.Authoring.Models.Tackle;
using AnglerBay.Authoring.Scenes.Town;

namespace AnglerBay.Authoring.Scenes;

/// <summary>The player's body, with its camera, its rod and the two guide arrows that float ahead of it.</summary>
public sealed record Avatar(PlayerObject Player, SceneObject TaskArrow, QuestHelpArrow QuestArrow)
{
    public const float Height = 1.8f;
    private const float EyeHeight = 1.62f;
    private const float ArrowScale = 0.24f;

    private static readonly Vector3 ArrowPlace = new(0, -0.17f, 0.6f);

    public static Avatar Build()
    {
        var body = new SceneObject("Player", StandingAt(TownPlan.PlayerStart)) { Layer = Layers.Player };
        // The body's origin is at half its height, so the eyes are 1.62 - 0.9 = 0.72 above it.
        var head = body.Mark("Head", new(new(0, EyeHeight - Height / 2, 0)));
        var eye = head.AddChild(new SceneObject("Camera"));
        eye.Add(new Camera());
        eye.Add(
            new PlayerInteractionController
            {
                interactionDistance = 4,
                updateInteractionTimeInterval = 0.05f,
                maxFingerOffsetScreenWidthPercent = 1.5f,
                interactionOrigin = eye,
            }
        );
        // The initializer runs before the outer Add, so the collider and the fishing rig are on
        // the body before the PlayerObject joins them.
        var player = body.Add(
            new PlayerObject
            {
                _controller = body.Add(new CharacterCollider { Radius = 0.35f, Height = Height }),
                _fishingHandler = FishingRig.AddTo(body, eye),
                _cameraTransform = eye,
                _playerHeadTransform = head,
                _yLookMaxAngle = 70,
                _playerBaseSpeed = 5,
                _headBobTargetRotationZ = 0.35f,
                _headBobDurationTime = 0.8f,
                _waterLayer = LayerSet.Of(Layers.Water),
            }
        );

        var taskArrow = eye.Mark("TaskArrow", new(ArrowPlace));
        var questArrow = eye.Mark("QuestArrow", new(ArrowPlace));
        // Both start hidden and stay so until other code turns them on.
        taskArrow.IsOn = questArrow.IsOn = false;
        AddModel(taskArrow, yaw: 0);
        var questModel = AddModel(questArrow, yaw: 180);
        return new(
            player,
            taskArrow,
            questArrow.Add(
                new QuestHelpArrow
                {
                    speed = 7,
                    distanceForHiding = 6,
                    model = questModel,
                }
            )
        );
    }

    /// <summary>The pose of an avatar whose feet are on that spot.</summary>
    public static Pose StandingAt(Pose spot) => spot with { Position = spot.Position + Vector3.UnitY * Height / 2 };

    /// <summary>
    /// The arrow must already hang from the camera, because its parent is handed to CompassTilt as
    /// the eye. Scale and tilt go on the child model, which leaves the arrow's own pose free for
    /// whatever steers it.
    /// </summary>
    private static SceneObject AddModel(SceneObject arrow, float yaw)
    {
        var model = arrow.AddChild(GuideArrow.Create("Model", Theme.Money, yaw));
        model.LocalScale = new(ArrowScale);
        return model.Add(new CompassTilt { _eye = arrow.Parent!, _degrees = 32 }).Owner;
    }
}
