/*
 * Builds the demo's player as one root object with body, collider, movement, interaction and
 * fishing gear, and two cameras to look through. The first-person camera is a child of the root,
 * while the orbit camera stands alone and is returned for the caller to place. AddRod reuses
 * FishingRig.Equip and adds hand targets that follow the rod. Concealer ties the head's visibility
 * to the first-person camera.
 */
using AnglerBay.Authoring.Models.People;
using AnglerBay.Authoring.Models.Tackle;
using Tackleworks.Example;

namespace AnglerBay.Authoring.Scenes.Demo;

/// <summary>The demo's angler, with a rod in both hands and a camera behind the eyes.</summary>
internal sealed record DemoCharacter(CharacterMovement Movement, PlayerFishingHandler Angler, SceneObject OrbitCamera)
{
    private const float Height = 1.8f;

    public static DemoCharacter Build(Vector3 position, SceneObject interactionMark)
    {
        var root = new SceneObject("Angler") { LocalPosition = position, Layer = Layers.Player };
        var body = Person.AddBody(root, Townsfolk.Angler, lift: 0);
        root.Add(new AnglerAnimator(body));
        // With the centre at half of Height, the capsule stands on the root's origin and reaches
        // from 0 to 1.8.
        root.Add(
            new CharacterCollider
            {
                Radius = 0.35f,
                Height = Height,
                Center = new(0, Height / 2, 0),
            }
        );

        // Starts switched off, which leaves the orbit camera as the one in use.
        var eyes = root.AddChild(
            new SceneObject("EyeCamera") { LocalPosition = new(-0.04f, 1.5f, -0.1f), IsOn = false }
        );
        eyes.Add(new Camera { FieldOfView = 75 });
        eyes.Add(
            new FPPCameraSystem
            {
                _character = root,
                _sens = new(3),
                _enableLookInertia = true,
            }
        );
        eyes.Add(new Concealer(body.Head));

        var orbit = new SceneObject("OrbitCamera");
        orbit.Add(new Camera());
        orbit.Add(
            new TPPCamera
            {
                _target = root,
                _posCorrection = new(0, 1.85f, 0),
                _verticalRotClamp = new(-18, 70),
                _distance = 4.6f,
            }
        );

        var movement = root.Add(
            new CharacterMovement
            {
                _moveSpeed = 2.4f,
                _turnSmoothTime = 5,
                _gravity = -9.81f,
                _gravityAccel = 8,
                _groundMask = LayerSet.Of(Layers.Default, Layers.Ground),
                _groundCheckerSize = new(0.4f, 0.2f, 0.4f),
                _tppCamera = orbit,
                _fppCamera = eyes,
            }
        );
        root.Add(
            new InteractionSystem
            {
                _interactionLayerMask = LayerSet.Of(Layers.Interactable),
                _interactionMark = interactionMark,
            }
        );
        return new(movement, AddRod(root), orbit);
    }

    private static PlayerFishingHandler AddRod(SceneObject root)
    {
        var grip = Point(root, "Grip", new(0.1f, 1.17f, 0.36f));
        var rod = RodModel.Create();
        var socket = Point(root, "CatchSocket", new(-0.3f, 1.35f, 1.8f));
        socket.LocalScale = new(1.6f);
        // Equip hangs the rod from RodHand, a child of the grip. The handler is given RodHand
        // while the handling animator sits on the grip, so the two have separate objects to work
        // on.
        var angler = FishingRig.Equip(root, grip.AddChild(new SceneObject("RodHand")), rod, socket);
        // The hand targets are children of the rod and move with it; the elbow poles are children
        // of the root and keep to the body. The fishing system comes from the handler, so Equip
        // has to run first.
        root.Add(
            new HandIK
            {
                _leftHand = Point(rod.Root, "LeftHand", RodModel.CrankKnob - new Vector3(0.02f, 0.02f, 0.02f)),
                _rightHand = Point(rod.Root, "RightHand", Vector3.Zero),
                _leftHandPole = Point(root, "LeftElbow", new(-0.6f, 0.5f, 0)),
                _rightHandPole = Point(root, "RightElbow", new(0.6f, 0.5f, 0)),
                _handleFishingRodAnim = grip.Add(new RodHandlingAnimator()),
                _fishingSystem = angler._fishingSystem,
            }
        );
        return angler;
    }

    private static SceneObject Point(SceneObject parent, string name, Vector3 position) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = position });

    /// <summary>Keeps the head out of the picture while the camera inside it is on.</summary>
    private sealed class Concealer(SceneObject head) : Component
    {
        /// <summary>
        /// Switching the eye camera's object on hides the head and switching it off brings it back,
        /// so the code that changes cameras need not know of the head.
        /// </summary>
        protected override void OnEnabled() => head.IsOn = false;

        protected override void OnDisabled() => head.IsOn = true;
    }
}
