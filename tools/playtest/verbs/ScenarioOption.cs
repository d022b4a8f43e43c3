/*
 * Builds the scenario option in one place, so that verbs share its name and accepted values and
 * differ only in what its absence means.
 */
using System.CommandLine;

namespace Drovanthe.Playtest;

/// <summary>The <c>--scenario</c> option that several verbs take.</summary>
internal static class ScenarioOption
{
    public static Option<int> OrFirst() => Of<int>("From 1 to 5.", unset: 1);

    /// <summary>
    /// Null lets a verb tell an omitted option from a chosen scenario.
    /// </summary>
    public static Option<int?> OrEach() => Of<int?>("From 1 to 5. Without it, each in turn.", unset: null);

    private static Option<TNumber> Of<TNumber>(string description, TNumber unset) =>
        new Option<TNumber>("--scenario") { Description = description, DefaultValueFactory = _ => unset }
            .AcceptOnlyFromAmong("1", "2", "3", "4", "5");
}
