/*
 * Checks the detector against the paytables. Run fills the sample hands, maps them by the class
 * name of their pattern, then loads the tested machines one after another into the shared
 * HandDetector. For each row it asks the detector to name that row's sample and logs an error if
 * the answer is another pattern. A mismatch does not stop the run, so one pass lists them all.
 */
namespace VideoPoker;

/// <summary>A developer's check: put it in a scene and it logs every paytable row whose sample hand the detector misnames.</summary>
public sealed class AITester : Component
{
    /// <summary>Later machines have patterns without a sample.</summary>
    const int TestedMachines = 27;

    /// <summary>
    /// Static, so it can also be called without the component. It works on HandDetector.instance
    /// itself, which is left on the last machine tested.
    /// </summary>
    public static void Run()
    {
        // Must come before SamplesByPattern, which copies the array references as they are at that
        // moment. The other way round, the map would hold the empty arrays the properties start
        // with.
        TestHands.Init();
        var samples = SamplesByPattern();
        foreach (var paytable in Machines.CreateAll().Take(TestedMachines))
        {
            Log.Info("Testing Paytable: " + paytable.GetType().Name);
            HandDetector.instance.SetPaytable(paytable);
            foreach (var key in paytable.rows.Select(row => row.cc.ToString()))
            {
                // The lookup throws KeyNotFoundException for a row without a sample, which ends
                // the run, so add the samples before raising TestedMachines. The result depends on
                // the row order as well as the pattern: the straight flush sample, Three to Seven
                // of Spades, also satisfies CCFlush and CCStraight, yet only CCStraightFlush
                // passes.
                var found = HandDetector.instance.GetHandCombinationID(samples[key]);
                if (found != key)
                    Log.Error($"Combination not detected! Combination to detect: {key}. Detected {found} instead.");
            }
        }
    }

    protected override void Start() => Run();

    /// <summary>
    /// Keys must equal what ToString gives for a row's pattern. A pattern that merely renames
    /// another still needs its own key, though both may share a sample, as CC42sThru10s and
    /// CCFour2sThru10s do.
    /// </summary>
    static Dictionary<string, Card[]> SamplesByPattern() => new()
    {
        [nameof(CC5OfAKind)] = TestHands.C5OfAKind,
        [nameof(CCRoyalFlushWithJoker)] = TestHands.CRoyalFlushWithJoker,
        [nameof(CCStraightFlush)] = TestHands.CStraightFlush,
        [nameof(CC4OfAKind)] = TestHands.C4OfAKind,
        [nameof(CCFullHouse)] = TestHands.CFullHouse,
        [nameof(CCFlush)] = TestHands.CFlush,
        [nameof(CCStraight)] = TestHands.CStraight,
        [nameof(CC3OfAKind)] = TestHands.C3OfAKind,
        [nameof(CCTwoPair)] = TestHands.CTwoPair,
        [nameof(CCKingsOrBetter)] = TestHands.CKingsOrBetter,
        [nameof(CC4Aces)] = TestHands.C4Aces,
        [nameof(CC4AcesWithAny234)] = TestHands.C4AcesWithAny234,
        [nameof(CC4AcesWithKQJ)] = TestHands.C4AcesWithKQJ,
        [nameof(CC4Deuces)] = TestHands.C4Deuces,
        [nameof(CC4DeucesWithAce)] = TestHands.C4DeucesWithAce,
        [nameof(CC4JsQsKs)] = TestHands.C4JsQsKs,
        [nameof(CC4KQJ)] = TestHands.C4KQJ,
        [nameof(CC4KQJWithAceKQJ)] = TestHands.C4KQJWithAceKQJ,
        [nameof(CC5Aces)] = TestHands.C5Aces,
        [nameof(CC5OfAKindWith1Deuce)] = TestHands.C5OfAKindWith1Deuce,
        [nameof(CC42s3s4s)] = TestHands.C42s3s4s,
        [nameof(CC42s3s4sWithAce234)] = TestHands.C42s3s4sWithAce234,
        [nameof(CC42sThru10s)] = TestHands.C42sThru10s,
        [nameof(CCFour2sThru10s)] = TestHands.C42sThru10s,
        [nameof(CC45sThruKings)] = TestHands.C45sThruKings,
        [nameof(CC53s4s5s)] = TestHands.C53s4s5s,
        [nameof(CC56sThruKings)] = TestHands.C56sThruKings,
        [nameof(CCFive6K)] = TestHands.CFive6K,
        [nameof(CCFive345)] = TestHands.CFive345,
        [nameof(CCFiveAces)] = TestHands.CFiveAces,
        [nameof(CCFourDeuces)] = TestHands.CFourDeuces,
        [nameof(CCFourDeucesWithAce)] = TestHands.CFourDeucesWithAce,
        [nameof(CCHiRoyalFlush)] = TestHands.CHiRoyalFlush,
        [nameof(CCJacksOrBetter)] = TestHands.CJacksOrBetter,
        [nameof(CCLoRoyalFlush)] = TestHands.CLoRoyalFlush,
        [nameof(CCNaturalRoyalFlush)] = TestHands.CNaturalRoyalFlush,
        [nameof(CCRoyalFlush)] = TestHands.CRoyalFlush,
        [nameof(CCRoyalFlushWithDeuce)] = TestHands.CRoyalFlushWithDeuce,
        [nameof(CCSequentialRoyalFlush)] = TestHands.CSequentialRoyalFlush,
        [nameof(CCTensOrBetter)] = TestHands.CTensOrBetter,
        [nameof(CCWildRoyalFlush)] = TestHands.CWildRoyalFlush,
        [nameof(CCWildRoyalWith2s)] = TestHands.CWildRoyalWith2s,
    };
}
