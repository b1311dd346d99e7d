namespace Vortello.Game;

/// <summary>Marks the part of the camera's rig that shifts sideways.</summary>
public sealed class iCamHorController : Component;
