using System.CommandLine;

RootCommand root = new("Plays Drovanthe by script.");
return root.Parse(args).Invoke();
