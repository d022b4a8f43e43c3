namespace Drovanthe.Game;

// Where the map looks while a turn runs: its battles fly it away, and the turn's end brings it back to the player's
// view, unless the player has moved it themselves since.
public partial class Siralama
{
    /// <summary>How long the map takes to glide back to where the player had it.</summary>
    private const float ViewReturnSeconds = 1;

    /// <summary>Where the player last had the map before a battle flew it elsewhere.</summary>
    private (Vector2 Center, float Zoom) playersView;

    /// <summary>A battle has moved the view, and the player has not dragged or zoomed it since.</summary>
    private bool isViewAtBattle;

    /// <summary>Shows a battle of the player's nation. The view the player had is kept, to come back to when the turn ends.</summary>
    public void FlyToBattle(Vector2 position, float seconds, float zoom)
    {
        WorldMap map = Scene.Map;
        if (!isViewAtBattle)
            playersView = (map.Center, map.Zoom);
        map.FlyTo(position, seconds, zoom);
        isViewAtBattle = true;
    }

    /// <summary>What the player puts in view stays there.</summary>
    private void PlayerMovedView() => isViewAtBattle = false;

    /// <summary>Takes the map back to the view the player left it in, if the turn's battles were the last to move it.</summary>
    private void ReturnToPlayersView()
    {
        if (isViewAtBattle)
            Scene.Map.FlyTo(playersView.Center, ViewReturnSeconds, playersView.Zoom);
        isViewAtBattle = false;
    }
}
