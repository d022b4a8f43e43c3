/*
 * Runs whole games without a person, once through the command line verb and once directly through
 * `AutoPlayer`, to show that games end both ways and depend on their seed alone.
 */
using System.CommandLine;

namespace Drovanthe.Game.Tests;

public sealed class AutoplayTests : IDisposable
{
    private readonly DirectoryInfo kept = Directory.CreateTempSubdirectory("drovanthe-autoplay");

    public void Dispose() => kept.Delete(recursive: true);

    [Fact]
    public void ASliceOfGamesHasWinsAndLossesAndNoFault()
    {
        // With the default handler off, an exception reaches the test with its stack.
        StringWriter output = new();
        InvocationConfiguration configuration = new() { Output = output, EnableDefaultExceptionHandler = false };

        int exitCode = AutoplayVerb.Command()
            .Parse(["--games", "14", "--turns", "60", "--seed", "1", "--keep", kept.FullName])
            .Invoke(configuration);

        Assert.True(exitCode == 0, $"The seeds that are missing here have a fault:\n{output}");
        // The pattern asks for at least one win and one loss.
        Assert.Matches("games=14 wins=[1-9].* losses=[1-9].* faults=0", output.ToString());
        Assert.Equal(14, kept.GetFiles().Count(file => File.ReadAllText(file.FullName).Contains("<SaveSahne")));
    }

    [Fact]
    public void ASeedGivesTheSameGameWhateverWasPlayedBefore()
    {
        static GameResult Play(int seed) => AutoPlayer.Play(GamePlan.Of(seed, scenario: 3), mostTurns: 30);

        GameResult union = Play(1), sandbox = Play(2), other = Play(61);

        // Replayed in another order, so state left over from an earlier game would show.
        Assert.Equal(sandbox, Play(2));
        Assert.Equal(union, Play(1));
        Assert.NotEqual(union.World, other.World);
    }
}
