namespace Drovanthe.Playtest;

/// <summary>A player without sense or patience: it presses whatever is in reach, at any moment, from the main menu on.</summary>
public sealed partial class Monkey : IDisposable
{
    private const int RememberedPresses = 40;

    /// <summary>The chances, at each press, that the window is drawn, and that it is closed.</summary>
    private const double DrawChance = 0.02, CloseWindowChance = 0.00005;

    private readonly Random dice;
    private readonly Curiosity curiosity = new();
    private readonly MemoryStore files = new();
    private readonly Queue<(double Time, string What, Text Whom)> trail = [];
    private Mood mood;

    public Monkey(int seed)
    {
        dice = new(seed);
        Player = StartProgram();
        mood = new(dice, curiosity);
    }

    public Player Player { get; private set; }

    public Watch Watch { get; } = new();

    /// <summary>Clicks, drags and keys so far.</summary>
    public int Presses { get; private set; }

    /// <summary>Plays until it has made that many presses in all. Any exception means a fault.</summary>
    public void Play(int presses)
    {
        try
        {
            while (Presses < presses)
                Act();
        }
        catch (Exception fault)
        {
            IEnumerable<string> last = trail.Select(press => $"\n  {press.Time,9:0.00} s  {press.What} {press.Whom.Source}");
            throw new InvalidOperationException($"At press {Presses}. The last presses were:{string.Concat(last)}\n", fault);
        }
    }

    public void Dispose() => Watch.Dispose();

    private void Act()
    {
        if (mood.Passes())
        {
            if (Happens(0.5))
                FindTheWayOn();
            mood = new(dice, curiosity);
        }

        PressSomething();
        Watch.AfterPress();
        if (Player.HasQuit || Happens(CloseWindowChance))
        {
            Engine.Stop();
            Player = StartProgram();
        }

        if (Happens(DrawChance))
            Ui.Draw();
        if (!Happens(mood.Frenzy))
            LetPass(frames: Happens(mood.Patience) ? dice.Next(100) : 1);
    }

    private Player StartProgram() => new Player(dice.Next(), files).Enter(GameScenes.Main);

    private void LetPass(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Player.Frame();
            Watch.AfterFrame(Player);
        }
    }

    /// <summary>Counts a press, and remembers it for the report of a fault.</summary>
    private void Note(string what, Text whom = default)
    {
        Presses++;
        trail.Enqueue((Clock.Time, what, whom));
        if (trail.Count > RememberedPresses)
            trail.Dequeue();
    }

    private bool Happens(double chance) => dice.NextDouble() < chance;

    private T OneOf<T>(IReadOnlyList<T> things) => things[dice.Next(things.Count)];
}
