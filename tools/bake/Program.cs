using System.CommandLine;

RootCommand root = new("Makes the files in assets/ from open data. Not needed to build or play.");
return root.Parse(args).Invoke();
