layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;

uniform vec2 screenSize;
uniform float topRowFirst;
uniform float additive;

out vec4 tint;
out vec2 texel;

void main() {
  tint = vec4(color.rgb * color.a, color.a * (1.0 - additive));
  texel = vec2(uv.x, mix(uv.y, 1.0 - uv.y, topRowFirst));
  gl_Position = vec4(position.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
