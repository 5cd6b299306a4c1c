using EAttributes = Vantor.Constants.EAttributes;

namespace Vantor.Bench;

/// <summary>The grid as a player pictures it, to try a move in the head before making it.</summary>
internal sealed class MachinePlan
{
    /// <summary>A move must gain this share of the output, so that the player does not shuffle gears for ever.</summary>
    private const double LeastGain = 0.01;

    /// <summary>Breaks ties in favour of the ring round the engine, where a chain comes to touch it on a second side.</summary>
    private const double RingBonus = 0.0001;

    private const double StrikeWorth = 0.5;
    private const double MergeBonus = 1.1;
    private const double TrustInWornOut = 0.2;
    private const int TicksInAWave = 80;

    private readonly Dictionary<Int2, Piece> _pieces = [];
    private readonly List<Int2> _cells = [];
    private readonly Int2 _engine;
    private readonly double _roundPerContact;

    public MachinePlan(GearsConstructor grid)
    {
        _engine = grid.Engine!.Slot!.GridPosition;
        _roundPerContact = grid.Engine.m_connectionFullRoundDurationDumpCoeff;
        foreach (var slot in grid.GSlots)
        {
            _cells.Add(slot.GridPosition);
            if (slot.PlacedGear is { } gear)
            {
                _pieces[slot.GridPosition] = new Piece(gear.MyData, gear.Level, gear.ChainCoefficient)
                {
                    IsWornOut = gear.Get<GearLifetime>().Exists() && gear.GetAttributeValue(EAttributes.LIVES) < TicksInAWave,
                };
            }
        }
    }

    /// <summary>The move, swap or merge of a placed gear that gains most.</summary>
    public (Int2 From, Int2 To)? BestRearrangement()
    {
        (Int2, Int2)? best = null;
        var bestOutput = Output(_pieces) * (1 + LeastGain) + RingBonus * _cells.Count;
        foreach (var (from, piece) in _pieces.Where(placed => placed.Value.IsMovable))
        {
            foreach (var to in _cells.Where(cell => cell != from && _pieces.GetValueOrDefault(cell)?.IsMovable != false))
            {
                var trial = new Dictionary<Int2, Piece>(_pieces);
                trial.Remove(from);
                var target = _pieces.GetValueOrDefault(to);
                trial[to] = target?.MergedWith(piece) ?? piece;
                if (target is not null && target.MergedWith(piece) is null)
                {
                    trial[from] = target;
                }

                if (Output(trial) is var output && output > bestOutput)
                {
                    (best, bestOutput) = ((from, to), output);
                }
            }
        }

        return best;
    }

    /// <summary>Where an offer adds most; null if it adds nothing. The first gear must be one that makes mechs.</summary>
    public (Int2 Cell, double Gain)? BestPlaceFor(Item offer)
    {
        var coefficient = offer.GetGearAttributes().GetAttributeFromList((int)EAttributes.CHAIN_COEFFICIENT).currentValue;
        var piece = new Piece(offer.AsGear()!, offer.max, coefficient);
        if (piece.Type != GearData.EType.UNIT && _pieces.Values.All(placed => placed.Type != GearData.EType.UNIT))
        {
            return null;
        }

        var before = Output(_pieces);
        (Int2 Cell, double Gain)? best = null;
        foreach (var cell in _cells)
        {
            if ((_pieces.TryGetValue(cell, out var target) ? target.MergedWith(piece) : piece) is { } result
                && Output(new Dictionary<Int2, Piece>(_pieces) { [cell] = result }) - before is var gain
                && gain > (best?.Gain ?? before * LeastGain + RingBonus))
            {
                best = (cell, gain);
            }
        }

        return best;
    }

    /// <summary>The worth of a wave's production, with little trust in a gear that may break before its end.</summary>
    private double Output(Dictionary<Int2, Piece> pieces) =>
        double.Lerp(Output(pieces, withWornOut: false), Output(pieces, withWornOut: true), TrustInWornOut);

    private double Output(Dictionary<Int2, Piece> pieces, bool withWornOut)
    {
        var contacts = GearBase.Neighbours.Select(side => _engine + side.Step).Where(Turns).ToList();
        var perRound = 0.0;
        foreach (var contact in contacts)
        {
            List<Int2> chain = [contact];
            for (var i = 0; i < chain.Count; i++)
            {
                var from = chain[i];
                chain.AddRange([.. GearBase.Neighbours.Select(side => from + side.Step).Where(Turns).Except(chain)]);
            }

            var coefficient = chain.Aggregate(1.0, (product, cell) => product * pieces[cell].Coefficient);
            perRound += coefficient * chain.Sum(cell => pieces[cell].Worth);
        }

        var onRing = pieces.Keys.Count(cell => Math.Abs(cell.X - _engine.X) <= 1 && Math.Abs(cell.Y - _engine.Y) <= 1);
        var onCorners = onRing - contacts.Count;
        return perRound / (1 + _roundPerContact * Math.Max(0, contacts.Count - 1)) + RingBonus * (onRing + onCorners) / 4;

        bool Turns(Int2 cell) => pieces.TryGetValue(cell, out var piece)
            && piece.Type is not (GearData.EType.ENGINE or GearData.EType.BROKEN)
            && (withWornOut || !piece.IsWornOut);
    }

    private sealed record Piece(GearData Gear, int Level, double Coefficient)
    {
        public GearData.EType Type => Gear.type;

        public bool IsWornOut { get; init; }

        public bool IsMovable => Type is GearData.EType.UNIT or GearData.EType.SUPPORT or GearData.EType.MERGE;

        /// <summary>The player takes a gear to be worth its price.</summary>
        public double Worth => Type switch
        {
            GearData.EType.UNIT => Gear.cost.amount,
            GearData.EType.SUPPORT => Gear.cost.amount * StrikeWorth,
            _ => 0,
        };

        public Piece? MergedWith(Piece other) => Type == GearData.EType.MERGE && other.Type == Type && other.Level == Level
            ? this with { Level = Level + 1, Coefficient = MergeBonus * Coefficient * Coefficient }
            : null;
    }
}
