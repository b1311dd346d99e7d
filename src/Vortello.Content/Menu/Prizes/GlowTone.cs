namespace Vortello.Content;

/// <summary>Repaints the ground behind the prizes while its page is shown, so that a purple pack stands out from it.</summary>
sealed class GlowTone(Image ground, Tone tone) : Component
{
    readonly Picture? usual = ground.Picture;

    protected override void OnEnable() => ground.Picture = Pictures.Get("kit/sky", tone);

    protected override void OnDisable() => ground.Picture = usual;
}
