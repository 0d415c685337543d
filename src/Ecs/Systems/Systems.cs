namespace Ecs;

/// <summary>
/// A group of systems that runs the four passes over its members in order. Adding or inserting a system only records
/// it; <see cref="CommitChanges"/> places every record of the tree in its target feature and orders each feature.
/// </summary>
public class Systems : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<ISystem> _allSystems = [];
    private readonly List<IInitializeSystem> _initializeSystems = [];
    private readonly List<IExecuteSystem> _executeSystems = [];
    private readonly List<ICleanupSystem> _cleanupSystems = [];
    private readonly List<ITearDownSystem> _tearDownSystems = [];
    private readonly List<InsertInstructions> _allInstructions = [];
    private List<InsertInstructions> _actualInstructions = [];
    private readonly List<InsertInstructions> _added = [];

    /// <summary>The members each pass runs, in its order.</summary>
    public IReadOnlyList<IInitializeSystem> InitializeSystems => _initializeSystems;

    public IReadOnlyList<IExecuteSystem> ExecuteSystems => _executeSystems;

    public IReadOnlyList<ICleanupSystem> CleanupSystems => _cleanupSystems;

    public IReadOnlyList<ITearDownSystem> TearDownSystems => _tearDownSystems;

    /// <summary>The last record made by <see cref="Add"/>, if any.</summary>
    public InsertInstructions? LastAdded => _added.Count > 0 ? _added[^1] : null;

    /// <summary>Records <paramref name="system"/> to run after the system of the previous <see cref="Add"/>.</summary>
    public Systems Add(ISystem system)
    {
        if (system is null)
            throw new EcsException($"Null reference sent to {GetType().FullName}::Add",
                "Check for Null reference before adding systems");
        var previous = LastAdded;
        var record = InsertInternal(system, null, previous?.Type, null);
        previous?.Before.Add(record.Type);
        _added.Add(record);
        return this;
    }

    /// <summary>
    /// Records <paramref name="system"/> for the feature of type <paramref name="folder"/> (this one's type when
    /// null), to run after the system type <paramref name="after"/> and before <paramref name="before"/>.
    /// </summary>
    public Systems Insert(ISystem system, Type? folder = null, Type? after = null, Type? before = null)
    {
        if (system is null)
            throw new EcsException($"Null reference sent to {GetType().FullName}::Insert",
                "Check for Null reference before inserting systems");
        InsertInternal(system, folder, after, before);
        return this;
    }

    /// <summary>
    /// Withdraws the record of <paramref name="system"/>; a removed feature takes back what it inserted elsewhere.
    /// Nothing stops running before the next commit.
    /// </summary>
    public void Remove(ISystem? system)
    {
        if (system is null)
            return;
        var record = _allInstructions.Find(r => ReferenceEquals(r.System, system))
            ?? throw new EcsException($"There is no system {system.GetType().FullName} in {GetType().FullName},",
                "When removing system be sure that it exists");
        if (system is Systems feature)
            for (var i = feature._allInstructions.Count - 1; i >= 0; i--)
                Return(feature._allInstructions[i]);
        record.CurrentFeature?._actualInstructions.Remove(record);
        _allInstructions.Remove(record);
        _added.Remove(record);
    }

    /// <summary>
    /// Places every record of the tree below and including this feature in the feature its target names, then orders
    /// each feature. A duplicate or a dependency cycle fails before anything is changed.
    /// </summary>
    public virtual Systems CommitChanges()
    {
        var folders = CollectFolders();
        var records = new List<InsertInstructions>();
        CollectRecords(records);
        CheckDuplicates(records);
        var placement = new Placement(folders, records);
        var orders = new List<(Systems Folder, InsertInstructions[] Records)>(folders.Count);
        foreach (var folder in folders.Values)
            orders.Add((folder, folder.PlanOrder(placement.ListOf(folder))));
        placement.Apply();
        foreach (var (folder, ordered) in orders)
            folder.ApplyOrder(ordered);
        return this;
    }

    public virtual Systems AddInternal(ISystem? system)
    {
        if (system is null)
            return this;
        _allSystems.Add(system);
        ChangeRunLists(system, add: true);
        return this;
    }

    public virtual void RemoveInternal(ISystem? system)
    {
        if (system is null)
            return;
        _allSystems.Remove(system);
        ChangeRunLists(system, add: false);
    }

    // The passes walk by position and read the count at every step: a commit made by a member during the pass
    // rebuilds the lists, and the pass goes on at the same position.
    public virtual void Initialize() => Run(_initializeSystems, static s => s.Initialize());

    public virtual void Execute() => Run(_executeSystems, static s => s.Execute());

    public virtual void Cleanup() => Run(_cleanupSystems, static s => s.Cleanup());

    public virtual void TearDown() => Run(_tearDownSystems, static s => s.TearDown());

    public void ActivateReactiveSystems() => ForEachReactive(r => r.Activate(), s => s.ActivateReactiveSystems());

    public void DeactivateReactiveSystems() =>
        ForEachReactive(r => r.Deactivate(), s => s.DeactivateReactiveSystems());

    public void ClearReactiveSystems() => ForEachReactive(r => r.Clear(), s => s.ClearReactiveSystems());

    /// <summary>Writes this feature's type and, indented below it, the records placed in it.</summary>
    public void Print(int indent) => Print(indent, Console.Out);

    public void Print(int indent, System.IO.TextWriter output)
    {
        output.WriteLine(new string('\t', indent) + GetType().FullName);
        foreach (var record in _actualInstructions)
        {
            if (record.System is Systems feature)
                feature.Print(indent + 1, output);
            else
                output.WriteLine(new string('\t', indent + 1) + record.System.GetType().FullName);
        }
    }

    private InsertInstructions InsertInternal(ISystem system, Type? folder, Type? after, Type? before)
    {
        var target = folder ?? GetType();
        var record = new InsertInstructions(system, target, after, before, this);
        _allInstructions.Add(record);
        if (target == GetType())
        {
            record.CurrentFeature = this;
            _actualInstructions.Add(record);
        }
        return record;
    }

    private static void Return(InsertInstructions record)
    {
        if (record.System is Systems feature)
            foreach (var inner in feature._allInstructions)
                Return(inner);
        record.CurrentFeature?._actualInstructions.Remove(record);
        record.OriginFeature._actualInstructions.Add(record);
        record.CurrentFeature = record.OriginFeature;
    }

    /// <summary>This feature under its type, then every feature reached through the records, depth first.</summary>
    private OrderedDictionary<Type, Systems> CollectFolders()
    {
        var folders = new OrderedDictionary<Type, Systems> { [GetType()] = this };
        void Walk(Systems feature)
        {
            foreach (var record in feature._allInstructions)
            {
                if (record.System is not Systems inner)
                    continue;
                // A later feature of the same type replaces the earlier one but keeps its place in the order.
                folders[inner.GetType()] = inner;
                Walk(inner);
            }
        }
        Walk(this);
        return folders;
    }

    private void CollectRecords(List<InsertInstructions> records)
    {
        foreach (var record in _allInstructions)
        {
            records.Add(record);
            if (record.System is Systems inner)
                inner.CollectRecords(records);
        }
    }

    private void CheckDuplicates(List<InsertInstructions> records)
    {
        var seen = new HashSet<Type> { GetType() };
        foreach (var record in records)
            if (!seen.Add(record.Type))
                throw new EcsException($"System {record.Type.FullName} has been added twice",
                    "Don't add the same system twice.");
    }

    /// <summary>The order a sort of <paramref name="records"/> gives, worked out without changing anything.</summary>
    private InsertInstructions[] PlanOrder(List<InsertInstructions> records)
    {
        var dependencies = new Dictionary<Type, List<Type>>();
        List<Type> DependenciesOf(Type type) =>
            dependencies.TryGetValue(type, out var list) ? list : dependencies[type] = [];
        foreach (var record in records)
        {
            foreach (var before in record.Before)
                DependenciesOf(before).Add(record.Type);
            DependenciesOf(record.Type).AddRange(record.After);
        }
        // A dependency on a type not placed in this feature is ignored.
        return TopologySort.GetOrder(records,
            record => dependencies.TryGetValue(record.Type, out var types)
                ? types.Select(type => records.Find(r => r.Type == type)).OfType<InsertInstructions>()
                : null,
            includeDependencies: true);
    }

    private void ApplyOrder(InsertInstructions[] records)
    {
        for (var i = _allSystems.Count - 1; i >= 0; i--)
            RemoveInternal(_allSystems[i]);
        _actualInstructions = [.. records];
        foreach (var record in _actualInstructions)
            AddInternal(record.System);
    }

    private void ChangeRunLists(ISystem system, bool add)
    {
        Change(_initializeSystems, system, add);
        Change(_executeSystems, system, add);
        Change(_cleanupSystems, system, add);
        Change(_tearDownSystems, system, add);
    }

    private static void Change<T>(List<T> runList, ISystem system, bool add) where T : ISystem
    {
        if (system is not T member)
            return;
        if (add)
            runList.Add(member);
        else
            runList.Remove(member);
    }

    private static void Run<T>(List<T> runList, Action<T> pass)
    {
        for (var i = 0; i < runList.Count; i++)
            pass(runList[i]);
    }

    private void ForEachReactive(Action<IReactiveSystem> onReactive, Action<Systems> onFeature)
    {
        foreach (var system in _executeSystems)
        {
            if (system is IReactiveSystem reactive)
                onReactive(reactive);
            else if (system is Systems feature)
                onFeature(feature);
        }
    }

    /// <summary>The moves of a commit, worked out on copies of the ordering lists and applied in one step.</summary>
    private sealed class Placement
    {
        private readonly Dictionary<Systems, List<InsertInstructions>> _lists = new(ReferenceEqualityComparer.Instance);
        private readonly Dictionary<InsertInstructions, Systems> _moves = new(ReferenceEqualityComparer.Instance);

        public Placement(OrderedDictionary<Type, Systems> folders, List<InsertInstructions> records)
        {
            foreach (var record in records)
            {
                if (!folders.TryGetValue(record.TargetFeature, out var folder))
                    continue;
                var current = record.CurrentFeature;
                if (current is not null && current.GetType() == record.TargetFeature)
                    continue;
                if (current is not null)
                    ListOf(current).Remove(record);
                ListOf(folder).Add(record);
                _moves[record] = folder;
            }
        }

        public List<InsertInstructions> ListOf(Systems feature) =>
            _lists.TryGetValue(feature, out var list) ? list : _lists[feature] = [.. feature._actualInstructions];

        public void Apply()
        {
            foreach (var (feature, list) in _lists)
                feature._actualInstructions = list;
            foreach (var (record, folder) in _moves)
                record.CurrentFeature = folder;
        }
    }
}
