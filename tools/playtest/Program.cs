using System.CommandLine;
using Playtest.Shots;

var playtest = new RootCommand("Plays, pictures and measures Twofold without a player.")
{
    ShotsVerb.Create(),
};

return playtest.Parse(args).Invoke();
