/*
 * Lets a test run a single action on a full character and ask how it ended. The constructor leads
 * success and failure to two separate Hold nodes; HasSucceeded and HasFailed compare the current
 * node of layer 0 with them, so both are false while the action still runs. Result and Evaluate
 * resolve references through the character's live State.
 */
using Backblast.Content;

namespace Parapet.AI.Tests;

/// <summary>A real character whose brain runs one action and then stops, by its success or its failure edge.</summary>
internal sealed class Puppet
{
    private readonly BrainStep _step;
    private readonly BrainStep _succeeded;
    private readonly BrainStep _failed;

    public Puppet(BaseAction action, Vector3 at = default, WeaponKind[]? weapons = null, BaseExtension? beside = null)
    {
        Graph = new BrainGraph(new Brain(), "Only");
        (_succeeded, _failed) = (Graph.Add(new Hold()), Graph.Add(new Hold()));
        _step = Graph.Start(Graph.Add(action, beside is null ? [] : [beside]));
        // A trigger ID of 0 means that the action's class has no such edge, so there is nothing to
        // connect.
        if (_step.Node.SuccessTrigger != 0)
        {
            _step.Then(_succeeded);
        }

        if (_step.Node.FailureTrigger != 0)
        {
            _step.Else(_failed);
        }

        var design = new CharacterDesign { Position = at, Weapons = weapons ?? [WeaponKind.Rifle] };
        Body = Enemies.Build(design, Graph.Brain);
    }

    public BrainGraph Graph { get; }

    public CoverKitCharacter Body { get; }

    public State State => Body.Root.Require<AIController>().State;

    public Vector3 Position => Body.Root.Position;

    public bool HasSucceeded => State.GetCurrentNode(0) == _succeeded.Id;

    public bool HasFailed => State.GetCurrentNode(0) == _failed.Id;

    public Value Result(int index) => State.Dereference(_step.Results[index]);

    /// <summary>
    /// Adds the expression to the brain that the character is already running, so it can be asked
    /// at any point of a test.
    /// </summary>
    public Value Evaluate(BaseExpression expression) => State.Dereference(Graph.Read(expression));
}
