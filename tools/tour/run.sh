#!/usr/bin/env bash
# Plays the tours in the real window and writes one picture per screen: the UI shell's panels
# (shell_*.txt), the kitchen's tools (kitchen_*.txt), cooking on them (cooking_*.txt),
# plating and beer (plating_*.txt), the books (books_*.txt), the garden with its alarms (garden_*.txt),
# a customer's stay (customers_*.txt), the boosts (boosts_*.txt) and the lottery (lottery_*.txt).
#   tools/tour/run.sh [en|ko|all] [OUTPUT_FOLDER] [TOURS]   (default: all, /tmp/quillo-tour, "shell kitchen cooking plating books garden customers boosts lottery")
# Each language runs in a fresh temporary home folder, so no saves or settings are touched.
# Starts a virtual display (Xvfb) when there is no screen.
set -euo pipefail
repo="$(cd "$(dirname "$0")/../.." && pwd)"
which="${1:-all}"
out="${2:-/tmp/quillo-tour}"
tours="${3:-shell kitchen cooking plating books garden customers boosts lottery}"
mkdir -p "$out"
out="$(cd "$out" && pwd)"
case "$out" in *[[:space:]]*) echo "The output folder must not contain spaces: $out" >&2; exit 2 ;; esac

xvfb_pid=""
cleanup() { [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true; }
trap cleanup EXIT
if [ -z "${DISPLAY:-}" ]; then
  for n in $(seq 90 140); do
    [ -e "/tmp/.X11-unix/X$n" ] || [ -e "/tmp/.X$n-lock" ] && continue
    Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
    xvfb_pid=$!
    for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X$n" ] && break; sleep 0.1; done
    if kill -0 "$xvfb_pid" 2>/dev/null; then export DISPLAY=":$n"; break; fi
    xvfb_pid=""
  done
  [ -n "${DISPLAY:-}" ] || { echo "Could not start Xvfb" >&2; exit 1; }
fi
export ALSOFT_DRIVERS="${ALSOFT_DRIVERS:-null}"
# The game asks the time service only when played for real.
export QUILLO_OFFLINE=1

run() {
  local lang="$1" home tour
  for tour in ${tours}; do
    home="$(mktemp -d)"
    sed "s|OUT/|$out/|g" "$repo/tools/tour/${tour}_$lang.txt" > "$home/tour.txt"
    "$repo/play" --home "$home" --tour --script "$home/tour.txt"
    rm -rf "$home"
  done
}

case "$which" in
  en | ko) run "$which" ;;
  all) run en; run ko ;;
  *) echo "usage: $0 [en|ko|all] [OUTPUT_FOLDER]" >&2; exit 2 ;;
esac
echo "Pictures in $out"
