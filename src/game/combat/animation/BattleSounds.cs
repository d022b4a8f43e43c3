namespace Drovanthe.Game;

/// <summary>The sounds of the attack animations, each on a scene object of its own.</summary>
public sealed class BattleSounds : Singleton<BattleSounds>
{
    public SoundSource Battle { get; } = new() { Clip = Resources.Sound("Sounds/Battle") };

    public SoundSource Launch { get; } = new() { Clip = Resources.Sound("Sounds/Missile") };

    public SoundSource Explosion { get; } = new() { Clip = Resources.Sound("Sounds/Explosion") };

    /// <summary>Plays a sound unless the player has switched the music off.</summary>
    public static void Play(SoundSource sound)
    {
        if (Options.PlaysSound)
            sound.Play();
    }

    protected override void OnAttached()
    {
        Host.Add(new SceneObject("Demo")).Attach(Battle);
        Host.Add(new SceneObject("FuzeSes")).Attach(Launch);
        Host.Add(new SceneObject("ExplosionSes")).Attach(Explosion);
    }
}
