#!/usr/bin/env bash
# Takes a window screenshot of the first level step that shows each item type, in that level's own scene,
# so every item's look can be judged at a glance in one sheet (contact.png) instead of one level at a time.
#   tools/item-shots.sh [out-folder]        (default /tmp/item-shots; needs xvfb-run and jq, ImageMagick for the sheet)
# DISPLAY_NUMBER picks the virtual display (default 200); FRAMES how long each step runs before the shot (60).
set -euo pipefail
cd "$(dirname "$0")/.."
out="${1:-/tmp/item-shots}"
display="${DISPLAY_NUMBER:-200}"
frames="${FRAMES:-60}"
mkdir -p "$out"
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT

dotnet build src/Freekick.Desktop/Freekick.Desktop.csproj -v q -nologo >/dev/null
game=src/Freekick.Desktop/bin/Debug/net10.0/Freekick.dll

# "level step type type ..." for each step that shows an item type no earlier step showed.
steps() {
  for file in assets/Levels/Level_*.json; do
    level=$((10#$(basename "$file" .json | sed 's/Level_//')))
    jq -r --arg level "$level" '.levelSteps | to_entries[] | "\($level) \(.key) \([.value.levelItems[]?.itemType] | join(" "))"' "$file"
  done | awk '{ line = $1 " " $2; fresh = 0; for (i = 3; i <= NF; i++) if (!($i in seen)) { seen[$i] = 1; line = line " " $i; fresh = 1 } if (fresh) print line }'
}

shots=()
while read -r level step types; do
  shot="$out/level${level}-step${step}.png"
  # A shared machine's virtual displays come and go: a shot that cannot get one is tried again.
  for _ in 1 2 3; do
    if xvfb-run -n "$display" -s "-screen 0 720x1280x24" dotnet "$game" --data-dir "$data" --level "$level" --step "$step" \
      --screenshot "$shot" --frames "$frames" >/dev/null 2>&1; then
      break
    fi
    sleep 2
  done
  [[ -f "$shot" ]] || { echo "item-shots: no shot of level $level step $step" >&2; continue; }
  echo "level $level step $step: $types"
  if command -v convert >/dev/null; then
    convert "$shot" -crop 720x700+0+200 +repage -gravity northwest -pointsize 26 -fill yellow -undercolor '#0008' \
      -annotate +8+8 "L$level/$step $types" "$shot.label.png"
    shots+=("$shot.label.png")
  fi
done < <(steps)

if command -v montage >/dev/null && ((${#shots[@]} > 0)); then
  montage "${shots[@]}" -tile 4x -geometry 360x350+2+2 "$out/contact.png"
  echo "sheet: $out/contact.png"
fi
