using System.CommandLine;
using Drovanthe.Bake;

RootCommand root = new("Makes the files in assets/ from open data. Not needed to build or play.");

Argument<string[]> iconNames = new("names") { Description = "Names in the game-icons collection; none for all that are there." };
Command icons = new("icons", "Writes assets/Icons/NAME.svg.") { iconNames };
icons.SetAction(given => IconBaker.Bake(given.GetValue(iconNames) ?? []));
root.Add(icons);

Argument<DirectoryInfo> countryData = new("data") { Description = "The folder of countries.geojson." };
Command flags = new("flags", "Writes every country's flag to assets/Flags.") { countryData };
flags.SetAction(given => FlagBaker.Bake(given.GetRequiredValue(countryData).FullName));
root.Add(flags);

return root.Parse(args).Invoke();
