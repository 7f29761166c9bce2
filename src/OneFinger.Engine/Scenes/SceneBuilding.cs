/*
 * Lets scenes and templates be written as chained expressions. Each step changes the target at
 * once through its ordinary setters or methods and returns that same object, except Child, which
 * returns the new child, so that later steps in the chain apply to the child. Nothing is deferred:
 * steps take effect in the order written.
 */
namespace OneFinger.Engine.Scenes;

/// <summary>A function that builds an object, with its children and components.</summary>
public delegate SceneObject Template();

/// <summary>Chainable steps for writing scenes and templates. Positions and angles are local.</summary>
public static class SceneBuilding
{
    extension(SceneObject target)
    {
        /// <summary>A new, empty child.</summary>
        public SceneObject Child(string name) => new(name, target);

        public SceneObject At(float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            target.LocalPosition = position;
            return target;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            target.LocalRotation = Quaternion.Euler(x, y, z);
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            target.LocalScale = new(x, y, z);
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            return target;
        }

        public SceneObject Hidden()
        {
            target.Hide();
            return target;
        }

        /// <summary>Under a parent, keeping the local pose.</summary>
        public SceneObject Under(SceneObject? parent)
        {
            // Spawn calls this after the template has set its pose. Keeping the local pose makes
            // At(1, 0, 0) land at x = 6 under an unturned, unscaled parent at x = 5.
            target.SetParent(parent, keepWorldPose: false);
            return target;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            // Argument order becomes component order, by which Scene.Copy later pairs the
            // components of two builds.
            foreach (var component in components) target.Add(component);
            return target;
        }
    }
}
