public sealed partial class SceneMgr
{
    /// <summary>
    /// Asks for a scene. Each scene has a subclass named after it that fills in the name and the preload list, with a
    /// nested <c>Param</c> for whatever the caller has to tell the scene.
    /// </summary>
    public class SceneLoadRequestInfo() : IDisposable
    {
        public SceneLoadRequestInfo(
            string scene_name, SceneLoadRequestInfoParam? data = null, IEnumerable<string>? preload_list = null)
            : this()
        {
            this.scene_name = scene_name;
            this.data = (SceneLoadRequestInfoParam?)data?.Clone();
            this.preload_list = preload_list?.ToList();
        }

        public SceneLoadRequestInfo(SceneLoadRequestInfo other) : this(other.scene_name, other.data, other.preload_list)
        {
        }

        /// <summary>What a scene reads back when it starts. <see cref="SceneParam"/> implements it.</summary>
        public interface SceneLoadRequestInfoParam : ICloneable, IDisposable;

        public string scene_name { get; set; } = "";

        public SceneLoadRequestInfoParam? data { get; set; }

        /// <summary>Asset paths to hold while this is the main scene. A sub-scene's list is not read.</summary>
        public List<string>? preload_list { get; set; }

        public override string ToString() =>
            $"scene_name : {scene_name}, data : {data}, preload : {string.Join(", ", preload_list ?? [])}";

        public virtual void Dispose()
        {
            data?.Dispose();
            preload_list?.Clear();
            (scene_name, data, preload_list) = ("", null, null);
        }
    }
}
