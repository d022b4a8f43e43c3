namespace Drovanthe.Game;

// Carrying out the orders that leave the region.
public partial class bolge
{
    private const float SecondsBeforeBattle = 0.03f;

    /// <summary>Sets out on campaign: carries out the region's orders one after the other.</summary>
    public IEnumerable<Wait> Sefere_Cik()
    {
        toplam_elmas = 0;
        for (int i = 0; i < bolgenin_seferleri.Count; i++)
        {
            Sefer order = bolgenin_seferleri[i];
            if (!IsStillAllowed(order))
            {
                HandOver(order, unit => unit.Real = unit.Real.Plus(order[unit.Kind]));
                continue;
            }

            if (!order.IsNuclear)
            {
                if (order.TotalUnits < 1)
                    continue;
                MarchOut(order);
            }

            if (IsPlayers != order.Nereye.IsPlayers)
                yield return Wait.For(Run(Saldiri_Animasyonu(order)));
            yield return Wait.Seconds(SecondsBeforeBattle);

            if (order.Nereye.bolgenin_ulusu == bolgenin_ulusu)
                Asker_Degisimi(order);
            else
                Saldirma(order);
        }

        // Also those given back: a later defence of this region would set units aside for any order that is left.
        bolgenin_seferleri.Clear();
        foreach (UnitKind kind in UnitKind.Mobile)
            this[kind].Shown = this[kind].Real;
        yield return Wait.Seconds(0);
    }

    /// <summary>Moves an order's units, which have marched out already, into a target of the same nation.</summary>
    public void Asker_Degisimi(Sefer order)
    {
        // This region's shown counts are left alone: they still hold the units of its later orders.
        order.Nereye.HandOver(order, unit => unit.Add(order[unit.Kind]));
        order.Nereye.Askeri_Gucleri_Kontrol_Et();
        Askeri_Gucleri_Kontrol_Et();
    }

    /// <summary>A truce, a friendship or a capture may have come between the order and its turn.</summary>
    private static bool IsStillAllowed(Sefer order) =>
        order.Nereye.bolgenin_ulusu.ulus_naturalmi || order.Hangi_Ulus_Saldirdi.IsAtWarWith(order.Nereye.bolgenin_ulusu);

    /// <summary>Gives this region what an order carries: its units, or the weapon of a nuclear strike.</summary>
    private void HandOver(Sefer order, Action<Unit> receive)
    {
        if (!order.IsNuclear)
        {
            foreach (UnitKind kind in UnitKind.Ordered)
                receive(this[kind]);
        }
        else if (order.NukleerTip == Sefer.FromMissile)
        {
            bolgenin_ulusu.ulusun_nukleer_sayisi = bolgenin_ulusu.ulusun_nukleer_sayisi.Plus(1);
            Hud.instance.nukleer_sayisi_text.Text = bolgenin_ulusu.ulusun_nukleer_sayisi.Plain();
        }
        else
        {
            Denizalti.Add(1);
        }
    }

    /// <summary>Cuts an order to what the region still shows, and takes its units off the map.</summary>
    private void MarchOut(Sefer order)
    {
        foreach (UnitKind kind in UnitKind.Mobile)
        {
            Unit unit = this[kind];
            if (unit.Shown < order[kind])
                order[kind] = unit.Real = unit.Shown;
            unit.Shown -= order[kind];
        }

        Askeri_Gucleri_Kontrol_Et();
    }
}
