/*
 * Gathers the playtest verbs under one root command, runs the one that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using Drovanthe.Playtest;

RootCommand root = new("Plays Drovanthe by script.")
{
    AutoplayVerb.Command(),
    BenchVerb.Command(),
    DamageVerb.Command(),
    GalleryVerb.Command(),
    MapVerb.Command(),
    MonkeyVerb.Command(),
    ResaveVerb.Command(),
};
foreach (Command command in KillsVerb.Commands())
    root.Add(command);

return root.Parse(args).Invoke();
