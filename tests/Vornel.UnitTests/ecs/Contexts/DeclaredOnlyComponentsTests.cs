/*
 * Checks that five components are registered by name and that the members which set them hand back
 * what was stored, with each test building its own Contexts.
 */
namespace Vornel.Tests.ecs.Contexts;

using Contexts = global::Contexts;

// Components that nothing sets or reads still belong in their registries, so that indices match the tables.
public class DeclaredOnlyComponentsTests
{
    [Theory]
    [InlineData("App", "CanSkipUpdate")]
    [InlineData("App", "AsyncOperation")]
    [InlineData("Game", "InputData")]
    [InlineData("Game", "RecordInput")]
    [InlineData("Game", "RecordStartTime")]
    public void The_component_is_in_its_context_s_registry(string context, string component)
    {
        // Single throws when no context, or more than one, bears the name, so a mistyped context
        // fails here and not at the assertion.
        var info = new Contexts().allContexts.Single(c => c.ContextInfo.Name == context).ContextInfo;

        Assert.Contains(component, info.ComponentNames);
    }

    [Fact]
    public void The_recording_and_update_components_have_their_generated_accessors()
    {
        var contexts = new Contexts();
        var recording = new InputDataContainer { InputData = [new SingleInputData { InputType = InputType.DragAndDrop, Interval = 0.5f }] };

        contexts.app.isCanSkipUpdate = true;
        contexts.game.ReplaceInputData(recording);
        contexts.game.ReplaceRecordInput(true);
        contexts.game.ReplaceRecordStartTime(2.5f);
        var operation = contexts.app.CreateEntity();
        // AsyncOperation is not unique, so it is set on an entity and not through the context as
        // the others are.
        operation.AddAsyncOperation(Task.CompletedTask);

        Assert.True(contexts.app.isCanSkipUpdate);
        // Same compares references, so a component that stored a copy of the container would fail.
        Assert.Same(recording, contexts.game.inputData.Value);
        Assert.True(contexts.game.recordInput.IsRecording);
        Assert.Equal(2.5f, contexts.game.recordStartTime.Value);
        Assert.Same(Task.CompletedTask, operation.asyncOperation.Value);
    }
}
