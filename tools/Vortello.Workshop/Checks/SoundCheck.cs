namespace Vortello.Workshop;

/// <summary>An audio source that plays by itself has something to play.</summary>
sealed class SoundCheck : IContentCheck
{
    public IEnumerable<string> Check(Component component) =>
        component is AudioSource { PlaysWhenShown: true, Clip: null } ? ["plays when shown, but has no sound"] : [];
}
