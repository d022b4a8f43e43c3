/*
 * Defines the command line of the bake, with one subcommand for each group of assets. SetAction
 * only stores what a command will do; the last line parses the arguments, runs the chosen action
 * and returns its result as the exit code.
 */
using System.CommandLine;
using Drovanthe.Bake;

RootCommand root = new("Makes the files in assets/ from open data. Not needed to build or play.");

Argument<string[]> iconNames = new("names") { Description = "Names in the game-icons collection; none for all that are there." };
Command icons = new("icons", "Writes assets/Icons/NAME.svg.") { iconNames };
// Without names the baker gets an empty array, which stands for all icons.
icons.SetAction(given => IconBaker.Bake(given.GetValue(iconNames) ?? []));
root.Add(icons);

// The flags and map commands share this one argument, and each reads it from its own parse result.
Argument<DirectoryInfo> countryData = new("data") { Description = "The folder of countries.geojson and cities.csv." };
Command flags = new("flags", "Writes every country's flag to assets/Flags.") { countryData };
flags.SetAction(given => FlagBaker.Bake(given.GetRequiredValue(countryData).FullName));
root.Add(flags);

Command map = new("map", "Writes both editions of the world map to assets/Map.") { countryData };
map.SetAction(given => MapBaker.BakeEditions(given.GetRequiredValue(countryData).FullName));
root.Add(map);

Command relief = new("relief", "Writes the shaded relief of land and sea to assets/Map.");
relief.SetAction(_ => MapBaker.BakeRelief());
root.Add(relief);

Command pictures = new("pictures", "Writes the portraits, banners, custom flags, models, markers and the blast.");
pictures.SetAction(_ =>
{
    Drawings.BakePictures();
    BlastBaker.Bake();
});
root.Add(pictures);

Command sounds = new("sounds", "Synthesises assets/Music and assets/Sounds. Needs oggenc (vorbis-tools).");
sounds.SetAction(_ => SoundBaker.Bake());
root.Add(sounds);

return root.Parse(args).Invoke();
