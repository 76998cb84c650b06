using Duskmere.Assassin.Cinematic;

namespace Duskmere.Content;

/// <summary>How an <see cref="IStageScript"/> gives its stage cinematics and a tutorial.</summary>
internal static class StageScripting
{
    extension(StageSet set)
    {
        /// <summary>Plays on a level's first stage, once the hero has beamed in.</summary>
        public Storyboard Intro() => new(set, set.Level._projector_Intro = NewProjector(set, "Intro"));

        /// <summary>Plays when the stage is cleared.</summary>
        public Storyboard Outro() => new(set, set.Level._projector_Outro = NewProjector(set, "Outro"));

        public Lesson Tutorial() => new(set);

        /// <summary>Where a named thing stands, or a point so many cells east and north of it.</summary>
        public Vector3 Near(string name, float east = 0, float north = 0) =>
            set.Mark(name).Position + new Vector3(east, 0, north);

        /// <summary>Puts a figure that only cinematics move into the stage, under a name.</summary>
        public void Cast(string name, Outfit outfit, Vector3 point, float yaw = 0, Acting opening = Acting.Idle)
        {
            var figure = new Figure(outfit, StageActing.Controller(opening));
            set.Call(
                set.Place(new(name, new ActorLinker { _animator = figure.Animator }, figure.Root), point, yaw),
                name
            );
        }
    }

    private static Projector NewProjector(StageSet set, string name) =>
        set.Place(new(name), Vector3.Zero).Add(new Projector { _container = new() });
}
