/*
 * Copies vectors between the solver's type and the engine's, and works out a fixture's box and
 * edge ends from its body's transform at each call, so that a result kept from earlier goes stale
 * once the body moves.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Wreckmunch.Engine;

/// <summary>Translates between the solver's types and the engine's.</summary>
internal static class SolverExtensions
{
    extension(Vector2 vector)
    {
        public SolverVector Native => new(vector.X, vector.Y);
    }

    extension(SolverVector vector)
    {
        public Vector2 Plain => new(vector.X, vector.Y);
    }

    extension(Fixture fixture)
    {
        // The fixture's Tag must hold its Collider: a tag of another type throws here.
        public Collider Collider => (Collider)fixture.Tag;

        public Rect Bounds
        {
            get
            {
                var pose = fixture.Body.GetTransform();
                // Child 0 is the whole shape for a circle, an edge or a polygon.
                fixture.Shape.ComputeAABB(out var box, ref pose, 0);
                return Rect.Between(box.LowerBound.Plain, box.UpperBound.Plain);
            }
        }

        /// <summary>In the world. Only for an edge.</summary>
        public (Vector2 From, Vector2 To) EdgeEnds
        {
            get
            {
                var edge = (EdgeShape)fixture.Shape;
                return (fixture.Body.GetWorldPoint(edge.Vertex1).Plain, fixture.Body.GetWorldPoint(edge.Vertex2).Plain);
            }
        }
    }
}
