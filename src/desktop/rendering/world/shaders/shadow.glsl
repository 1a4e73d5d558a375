// The model matrix has already pressed the mesh onto the ground.

#ifdef VERTEX
void main() { gl_Position = toClip(worldPosition()); }
#else
void main() { pixel = premultiply(tint); }
#endif
