#!/usr/bin/env bash
# Plays a new game's first day in the real window (no tour keys: the game as the player gets it)
# and writes one picture per step, in English and Korean.
#   tools/tour/day.sh [en|ko|all] [OUTPUT_FOLDER]   (default: all, /tmp/quillo-day)
# Each language starts from a fresh home folder; Korean is chosen in its preferences beforehand,
# so the intro plays in Korean from the first click. Needs a screen: run it under Xvfb
# (DISPLAY=:N), or through tools/tour/run.sh's display handling.
set -euo pipefail
repo="$(cd "$(dirname "$0")/../.." && pwd)"
which="${1:-all}"
out="${2:-/tmp/quillo-day}"
mkdir -p "$out"
out="$(cd "$out" && pwd)"
export ALSOFT_DRIVERS="${ALSOFT_DRIVERS:-null}"
export QUILLO_OFFLINE=1

run() {
  local lang="$1" home
  home="$(mktemp -d)"
  [ "$lang" = en ] || printf '{"int": {}, "float": {}, "text": {"language": "%s"}}\n' "$lang" > "$home/prefs.json"
  sed "s|OUT/|$out/|g" "$repo/tools/tour/day_$lang.txt" > "$home/day.txt"
  "$repo/play" --home "$home" --script "$home/day.txt"
  rm -rf "$home"
}

case "$which" in
  en | ko) run "$which" ;;
  all) run en; run ko ;;
  *) echo "usage: $0 [en|ko|all] [OUTPUT_FOLDER]" >&2; exit 2 ;;
esac
echo "Pictures in $out"
