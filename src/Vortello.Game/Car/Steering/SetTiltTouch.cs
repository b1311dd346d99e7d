namespace Vortello.Game;

/// <summary>The panel on which a new player chooses between tilt and touch before the training race.</summary>
public sealed class SetTiltTouch : Component
{
    /// <summary>The panel's states: touch or tilt marked as chosen, and on its way out.</summary>
    public const string TouchChosen = "touch", TiltChosen = "tilt", Leaving = "togo";

    /// <summary>Carries the race controller.</summary>
    public required SceneObject controller { get; init; }

    /// <summary>A button was pressed: 0 is tilt, 11 and 21 go on with what is chosen, and any other number is touch.</summary>
    public void SetActivite(string id)
    {
        if (!int.TryParse(id, out var button))
            return;
        if (button is 11 or 21)
        {
            Owner.Play(Leaving);
            return;
        }
        Choose(button == 0 ? SteeringMode.Tilt : SteeringMode.Touch);
        Owner.Play(button == 0 ? TiltChosen : TouchChosen);
    }

    /// <summary>The panel has closed.</summary>
    public void MeDestroy()
    {
        Owner[".."][RaceUiNames.Display][RaceUiNames.TrainingGuide].Show();
        controller.Send(nameof(RaceController.DisTutorial));
        Owner.Destroy();
    }

    protected override void OnStart() => Choose(SteeringMode.Touch);

    void Choose(SteeringMode mode)
    {
        ZUTurnerController.controllType = mode;
        World.Preferences.Set(Saved.Steering, mode);
    }
}
