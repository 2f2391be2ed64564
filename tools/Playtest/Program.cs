using System.CommandLine;
using KeepersDay.Playtest;

var seed = new Option<int>("--seed") { Description = "The random seed.", DefaultValueFactory = _ => 1, Recursive = true };
var directory = new Argument<string>("DIR") { Description = "Where the pictures go." };
var only = new Option<string>("--only") { Description = "Only the exhibits whose names start so." };

var gallery = new Command("gallery", "Photographs the art kit.") { directory, only };
gallery.SetAction(line => Gallery.Run(line.GetRequiredValue(directory), line.GetValue(only) ?? "", line.GetValue(seed)));

return new RootCommand("Plays Keeper's Day by pointer, with no window.") { seed, gallery }.Parse(args).Invoke();
