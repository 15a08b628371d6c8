/*
 * Gives the game one place to read walking and looking, whatever device they come from. Walking
 * comes from the Move action; looking comes from the Rotate action or, with the standard
 * controller, from the drag collected by PlayerRotationAreaUI. Input is switched on when the
 * component is created, and on the first frame the object registers with GameDataSystem, so that
 * the controller type and the sensitivity are saved and restored.
 */
namespace AnglerBay.Game.Foundation.Content.Input;

/// <summary>The player's movement and look input, and the two settings that shape it.</summary>
public sealed class PlayerInputSystem : Singleton<PlayerInputSystem>, ISerializable
{
    private const string ControllerTypeKey = "CONTROLLER_TYPE";
    private const string SensitivityKey = "ROTATION_SENSITIVITY";
    private const float DefaultSensitivity = 80;

    private bool isDataLoaded;

    /// <summary>True for the alternative controller.</summary>
    public static event Action<bool> e_OnControllerTypeChanged = delegate { };

    public Inputs Inputs { get; } = new();
    public bool IsAlternativeRotationControllerEnabled { get; private set; }
    /// <summary>
    /// Only stored here: GetPlayerRotationInput returns its value without this factor, so the
    /// reader has to apply it.
    /// </summary>
    public float RotationInputSensitivity { get; private set; } = DefaultSensitivity;

    public Vector2 GetPlayerMovementInput() => Inputs.Move.Value;

    /// <summary>With the standard controller a drag is handed out once, so read it once a frame.</summary>
    public Vector2 GetPlayerRotationInput() =>
        IsAlternativeRotationControllerEnabled ? Inputs.Rotate.Value
        : PlayerRotationAreaUI.Exists ? PlayerRotationAreaUI.Instance.GetCurrentCameraRotationOffset()
        : Vector2.Zero;

    public void ChangeControllerType() => SetControllerType(!IsAlternativeRotationControllerEnabled);

    public void ChangeRotationSensitivity(float newSensitivity) => RotationInputSensitivity = newSensitivity;

    public void HandleInputs(bool areInputsEnabled) => Inputs.Actions.IsEnabled = areInputsEnabled;

    public void OnSaveGame(GameData data)
    {
        data.AddData(ControllerTypeKey, IsAlternativeRotationControllerEnabled ? 1 : 0);
        data.AddData(SensitivityKey, RotationInputSensitivity);
    }

    public void OnLoadGame(GameData data)
    {
        // A stored 1 means the alternative controller and any other int the standard one; both go
        // through SetControllerType, so listeners hear of it. Without the key the current choice
        // stays.
        if (data.GetData<int>(ControllerTypeKey) is int controllerType)
            SetControllerType(controllerType == 1);
        else if (data.HasData(ControllerTypeKey))
            IsAlternativeRotationControllerEnabled = false;

        // A missing key leaves the current sensitivity, while a stored value that cannot be read
        // as a float resets it to 80.
        if (data.HasData(SensitivityKey))
            RotationInputSensitivity = data.GetData<float>(SensitivityKey) as float? ?? DefaultSensitivity;
        isDataLoaded = true;
    }

    public bool IsDataLoaded() => isDataLoaded;

    protected override void OnCreate()
    {
        base.OnCreate();
        HandleInputs(true);
    }

    protected override void OnFirstFrame() => GameDataSystem.Instance.RegisterObjectToSerialize(this);

    protected override void OnDestroyed() => Inputs.Dispose();

    private void SetControllerType(bool isAlternative)
    {
        IsAlternativeRotationControllerEnabled = isAlternative;
        e_OnControllerTypeChanged(isAlternative);
    }
}
