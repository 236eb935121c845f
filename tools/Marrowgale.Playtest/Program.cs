/*
 * Looks up the verb named by the first argument, runs it on the rest and turns the result into an
 * exit code: 0 for passed, 1 for not passed, 2 for wrong usage. Other exceptions are not caught
 * here.
 */
using System.Text.Json;

namespace Marrowgale.Playtest;

/// <summary>Runs one verb and prints its outcome as one line of JSON.</summary>
static class Program
{
    /// <summary>
    /// The options text serves twice: it is printed as usage and handed to Arguments along with the
    /// actual arguments.
    /// </summary>
    static readonly Verb[] verbs =
    [
        new("play", "--stage 1-1|all [--seed N] [--seeds COUNT] [--still]", PlayVerb.Run),
        new("campaign", "[--seed N] [--seeds COUNT] [--plot FILE.svg]", CampaignVerb.Run),
        new("skills", "[--seed N]", SkillsVerb.Run),
        new("monkey", "[--seed N] [--minutes M] [--faults] [--advanced] [--out DIR]", MonkeyVerb.Run),
        new("gallery", "--out DIR [--only NAME]", GalleryVerb.Run),
        new("readme", "--out DIR", ReadmeVerb.Run),
        new("bench", "[--only PART,PART]", BenchVerb.Run),
    ];

    static int Main(string[] args)
    {
        try
        {
            // With no arguments the name sought is null, which matches no verb, so the slice below
            // is reached only when there is a first argument.
            var verb =
                verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault())
                ?? throw new UsageException("Name a verb.");
            var outcome = verb.Run(new Arguments(args[1..], verb.Options));
            // Passes the runtime type, since serialising as IOutcome would leave out the members
            // that only the record declares.
            Console.WriteLine(
                JsonSerializer.Serialize(outcome, outcome.GetType(), JsonSerializerOptions.Web)
            );
            return outcome.Passed ? 0 : 1;
        }
        catch (UsageException wrong)
        {
            Console.Error.WriteLine($"{wrong.Message} Usage:");
            foreach (var verb in verbs)
                Console.Error.WriteLine($"  {verb.Name} {verb.Options}");
            return 2;
        }
    }
}
