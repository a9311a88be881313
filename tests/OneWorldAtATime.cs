// Only one world can be live in a process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
