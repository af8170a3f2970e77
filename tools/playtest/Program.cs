using System.CommandLine;
using Playtest.Monkey;
using Playtest.Piloting;
using Playtest.Shots;

var playtest = new RootCommand("Plays, pictures and measures Twofold without a player.")
{
    LevelsVerb.Create(),
    MonkeyVerb.Create(),
    ShotsVerb.Create(),
};

return playtest.Parse(args).Invoke();
