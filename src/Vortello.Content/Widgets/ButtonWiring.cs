namespace Vortello.Content;

/// <summary>What a button of <see cref="Buttons"/> does when it is tapped.</summary>
public static class ButtonWiring
{
    /// <summary>The menu's dispatcher, with its tap sounds, for the root of the menu's canvas.</summary>
    public static SceneObject WithDispatcher(this SceneObject root) =>
        root.With(new UiManager { sfx = root.Add(new AudioSource { Clip = Sounds.Tap }), clips = Sounds.TapSounds });

    /// <summary>Makes it an <see cref="ItemActivite"/>. Its code is its tag, or its name if the tag begins with "Un".</summary>
    public static SceneObject Reports(this SceneObject button, SceneObject manager, string? tag = null) =>
        button.Tagged(tag ?? button.Tag).Reports(new ItemActivite { sendup = manager });

    /// <summary>Gives it any of the menu's button behaviours, with the clips that this one waits for.</summary>
    public static SceneObject Reports(this SceneObject button, PageButton behaviour) =>
        button.With(behaviour).Pressable(
            released: nameof(ItemActivite.ItemUp),
            letsGoByItself: behaviour is ItemActivited,
            pressed: behaviour is SitemActivite ? nameof(SitemActivite.SetUp) : null);

    /// <summary>Makes it an engine <see cref="Button"/>, which needs no dispatcher.</summary>
    public static SceneObject Calls(this SceneObject button, Action action, params Key[] keys) =>
        button.With(new Button(action) { Keys = keys });

    /// <summary>An engine button with a <see cref="BtnActive"/>.</summary>
    public static SceneObject SendsTag(this SceneObject button, SceneObject receiver, string tag, params Key[] keys) =>
        button.Tagged(tag).Calls(button.Add(new BtnActive { receiver = receiver }).PressedMe, keys);

    /// <summary>An engine button with a <see cref="BtnNmActive"/>.</summary>
    public static SceneObject SendsName(this SceneObject button, SceneObject receiver, params Key[] keys) =>
        button.Calls(button.Add(new BtnNmActive { receiver = receiver }).PressedMe, keys);
}
