using System.CommandLine;
using Drovanthe.Playtest;

RootCommand root = new("Plays Drovanthe by script.")
{
    AutoplayVerb.Command(),
    BenchVerb.Command(),
    GalleryVerb.Command(),
    MapVerb.Command(),
    MonkeyVerb.Command(),
    ResaveVerb.Command(),
};
return root.Parse(args).Invoke();
