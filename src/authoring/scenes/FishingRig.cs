/*
 * Fits an avatar with a rod, its line, a fishing system and the handler that ties them together.
 * AddTo makes a hand and a catch socket under the camera and passes them to Equip, which can also
 * be called with a hand and socket made elsewhere. Equip works from the inside out: the system
 * needs the rod, the handler needs the system, and both get the handler back once it exists. The
 * float is not built at once but registered as a template that the system names by key.
 */
using AnglerBay.Authoring.Models.Tackle;
using Tackleworks.Fishing;
using Tackleworks.Fishing.Float;
using Tackleworks.Fishing.Rod;

namespace AnglerBay.Authoring.Scenes;

/// <summary>Everything that the avatar fishes with.</summary>
public static class FishingRig
{
    private const string FloatTemplate = "tackle/float";

    /// <summary>Casts leave along the avatar's heading, while the rod and the catch move with the camera.</summary>
    public static PlayerFishingHandler AddTo(SceneObject avatar, SceneObject camera)
    {
        var model = RodModel.InHand();
        var hand = camera.AddChild(
            new SceneObject("RodHand")
            {
                LocalPosition = new(0.33f, -0.3f, 0.64f),
                LocalRotation = Rotations.FromAngles(-25, 5, 0),
                IsOn = false,
            }
        );
        var socket = camera.AddChild(
            new SceneObject("CatchSocket") { LocalPosition = new(0.03f, -0.14f, 1.8f), LocalScale = new(1.8f) }
        );
        var handler = Equip(avatar, hand, model, socket);
        // The swing takes the handler, so it can join the model only after Equip has made it.
        model.Root.Add(new RodSwing(handler));
        return handler;
    }

    /// <summary>Puts a rod into <paramref name="hand"/>. A landed catch is shown at <paramref name="socket"/>.</summary>
    public static PlayerFishingHandler Equip(
        SceneObject avatar,
        SceneObject hand,
        (SceneObject Root, SceneObject Tip) model,
        SceneObject socket
    )
    {
        var (rodModel, tip) = model;
        // AddChild returns the child, so the line lands on the rod model, next to the FishingRod
        // added below.
        hand.AddChild(rodModel).Add(new Line());
        var rod = rodModel.Add(
            new FishingRod
            {
                _line = new()
                {
                    _lineAttachment = tip,
                    _color = Color.Hex("#FFFBEA"),
                    _width = 0.003f,
                    _simulateGravity = -1.6f,
                    _resolutionRange = new(40, 32),
                },
                _baseAttractSpeed = 3.8f,
                _lineStatus = new() { _maxLineLength = 45 },
            }
        );
        var system = avatar.Add(
            new FishingSystem
            {
                IsEnabled = false,
                minTimeToCatchFish = 1.5f,
                _fishingRod = rod,
                _fishingLayer = LayerSet.Of(Layers.Water),
                _fishingFloatTemplate = FloatTemplate,
                _fishPickDistance = 7,
                _advanced = new()
                {
                    _catchProbabilityData = new() { _commonProbability = 22 },
                    _returnSpeedWithoutLoot = 6,
                },
            }
        );
        var handler = avatar.Add(
            new PlayerFishingHandler
            {
                _fishingSystem = system,
                _fishingRodAnimator = rodModel.Get<RodAnimator>(),
                _playerFishingRodObject = hand,
                _playerFishingRodHiddenPos = new(0.45f, -0.95f, 0.3f),
                _playerFishingRodHiddenRot = new(25, 10, 0),
                _showHideAnimationSpeed = 0.35f,
                catchedFishSocket = socket,
                catchedFishAnimStrength = 38,
                catchedFishAnimVibrato = 7,
            }
        );
        (rod.playerFishingHandler, system.playerFishingHandler) = (handler, handler);
        // The key is the one given to _fishingFloatTemplate above. It is the same at each call,
        // while the factory is bound to this call's handler.
        AssetLibrary.Register(FloatTemplate, () => Float(handler));
        return handler;
    }

    private static SceneObject Float(PlayerFishingHandler handler)
    {
        var root = new SceneObject("Float") { Layer = Layers.Float };
        var bob = root.AddChild(new SceneObject("Bob"));
        root.Add(new CollisionSphere { Radius = 0.04f });
        root.Add(new DynamicBody { Mass = 1.06f });
        // The first mask is inverted: it takes in the layers other than Default, Ground and Water.
        // The curve starts and ends at 0.3, so it can repeat without a jump.
        root.Add(
            new FishingFloat
            {
                _fishingFloatLayerMask = ~LayerSet.Of(Layers.Default, Layers.Ground, Layers.Water),
                _groundLayer = LayerSet.Of(Layers.Default, Layers.Ground),
                _enableFloatAnim = true,
                _fishingFloatAnimationSettings = new()
                {
                    _floatRepresentation = bob,
                    _floatAnimationCurve = new Curve(
                        (0, 0.3f),
                        (0.25f, -0.6f),
                        (0.5f, 0.5f),
                        (0.75f, -0.3f),
                        (1, 0.3f)
                    ),
                },
            }
        );
        // Arguments are evaluated first, so the model is under the bob and the splash is on the
        // root before FloatAntics is made. The model hangs from the bob, so the float animation
        // can move it apart from the root, which carries the body and collider.
        root.Add(new FloatAntics(handler, bob.AddChild(FloatModel.Create()), root.Add(new Splash())));
        return root;
    }
}
