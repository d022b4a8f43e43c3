/*
 * Proves that `Soundness.Check` reports damage, by harming one thing at a time in a running game
 * and looking for the matching words in its exception.
 */
namespace Drovanthe.Game.Tests;

public class SoundnessTests
{
    [Fact]
    public void EachKindOfDamageIsFound()
    {
        (Action Damage, string Report)[] cases =
        [
            (() => Me.Bolge_Ekle(Region("Cuba")), "lists Cuba"),
            (() => Me.Bolge_Cikar(Region("Peru")), "no nation lists Peru"),
            (() => Me.dostlar.Add(Me), "its own friend or enemy"),
            (() => Me.ulusun_dusmanlari.Add(Me), "its own friend or enemy"),
            (() => Nation("Cuba").ulus_money = int.MinValue, "Cuba has -2147483648 money"),
            (() => Region("Cuba").Tank.Shown = -1, "Cuba has -1 Tanks"),
            (() => Hud.instance.p_sirayla_oynat.Hide(), "no way to go on"),
            (() => Clock.Scale = 0, "no way to go on"),
        ];
        foreach ((Action damage, string report) in cases)
        {
            // Each case needs a game of its own, because the damage stays.
            Player player = new Player().NewGame(scenario: 3, "Peru");
            // The undamaged game must pass first, or the later exception would prove nothing.
            Soundness.Check(player);

            damage();

            Assert.Contains(report, Assert.Throws<PlayerException>(() => Soundness.Check(player)).Message);
        }
    }
}
