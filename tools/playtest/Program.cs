/*
 * Gathers the subcommands that the verbs create, and ends the process with the exit code of the
 * one that was chosen.
 */
using System.CommandLine;
using Playtest.Bench;
using Playtest.Journeys;
using Playtest.Monkey;
using Playtest.People;
using Playtest.Piloting;
using Playtest.Shots;

var playtest = new RootCommand("Plays, pictures and measures Twofold without a player.")
{
    LevelsVerb.Create(),
    JourneyVerb.Create(),
    MonkeyVerb.Create(),
    ShotsVerb.Create(),
    RhythmVerb.Create(),
    BenchVerb.Create(),
    PeopleVerb.Create(),
};

return playtest.Parse(args).Invoke();
