namespace Drovanthe.Game;

// The war ticker, which reminds the player at each turn's end of whom they are at war with.
public partial class Siralama
{
    private const float TickerSeconds = 11, RestSeconds = 1;
    private const float BandOpacity = 0.7f;

    /// <summary>Game seconds since the ticker started.</summary>
    private float zaman;

    /// <summary>The turn has begun to wait for the ticker.</summary>
    private bool tickerbasladi;

    private static IEnumerable<ulus> PlayersFoes => LivingNations.Where(Player.IsAtWarWith);

    /// <summary>Shows the ticker over the bare map.</summary>
    public void TickerSample()
    {
        Oyunn.Oyun_Modu = Oyun_Modları.Bilgi;
        Hepsini_Kapat();

        Ticker ticker = Scene.Map.Ticker;
        ticker.Clear();
        TickerBand alarm = ticker.Add(new TickerBand(-0.35f, new Color(1, 0, 0, BandOpacity)));
        alarm.Add(T("WAR!!").ToString(), Color.Yellow, offset: -0.35f, seconds: 10, blinkInterval: 0.2f);
        TickerBand names = ticker.Add(new TickerBand(-0.4f, new Color(0, 0, 1, BandOpacity)) { ScrollSpeed = -0.15f });
        foreach (ulus foe in PlayersFoes)
            names.Add(foe.Isim + "..", Color.White);
    }

    /// <summary>Takes the ticker away and lets the turn go on.</summary>
    public void Ticker_Close()
    {
        warCard.Hide();
        Scene.Map.Ticker.Clear();
        zaman = TickerSeconds + 1;
    }

    private Wait ShowWarsOrRest()
    {
        if (TurizmZamani || !PlayersFoes.Any())
            return Wait.Seconds(RestSeconds);

        TickerSample();
        ShowWarCard([.. PlayersFoes]);
        tickerbasladi = true;
        return Wait.Until(() => zaman >= TickerSeconds);
    }

    private void CountTickerTime()
    {
        if (tickerbasladi && zaman <= TickerSeconds)
            zaman += Clock.Delta;
    }
}
