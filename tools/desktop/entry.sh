#!/usr/bin/env bash
# Puts Quillo in the desktop's application menu, or takes it out again.
#   entry.sh install     (./play --install-desktop, or ./quillo --install-desktop in a release)
#   entry.sh uninstall   (./play --uninstall-desktop, ./quillo --uninstall-desktop)
# Install writes a freedesktop entry and the game's icon in every size the art generator draws
# under the XDG data home (~/.local/share unless XDG_DATA_HOME says otherwise). In a checkout the
# entry starts the release in dist/quillo when there is one, else the checkout's ./play; copied
# into a release folder (as desktop-entry.sh), it starts that release. Every file and folder
# written is listed in a manifest, and uninstall removes exactly those.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
if [ -f "$here/.quillo-release" ]; then
  repo="" release="$here"
else
  repo="$(cd "$here/../.." && pwd)" release="$here/../../dist/quillo"
fi
data="${XDG_DATA_HOME:-$HOME/.local/share}"
case "$data" in /*) ;; *) data="$HOME/.local/share" ;; esac   # the XDG rule: a relative path is ignored
manifest="$data/quillo/desktop-files.txt"
entry="$data/applications/quillo.desktop"

fail() { echo "desktop entry: $*" >&2; exit 2; }

# Removes what the manifest lists: the files (the manifest last), then the folders install
# created, deepest first, where they are empty.
uninstall() {
  [ -f "$manifest" ] || return 0
  local lines line i
  mapfile -t lines < "$manifest"
  for line in "${lines[@]}"; do
    [ "${line%% *}" = file ] && rm -f -- "${line#* }"
  done
  rm -f -- "$manifest"
  for (( i = ${#lines[@]} - 1; i >= 0; i-- )); do
    line=${lines[i]}
    [ "${line%% *}" = dir ] && { rmdir -- "${line#* }" 2>/dev/null || true; }
  done
}

# Creates a folder and its missing parents, listing each new one.
make_dir() {
  local dir="$1" missing=()
  while [ ! -d "$dir" ]; do missing=("$dir" "${missing[@]}"); dir=$(dirname -- "$dir"); done
  for dir in "${missing[@]}"; do
    mkdir -- "$dir" || fail "cannot create $dir"
    echo "dir $dir" >> "$listing"
  done
}

# Quotes a path for the Exec key: double quotes, with ", `, $ and \ escaped.
exec_quote() {
  local s="$1"
  s=${s//\\/\\\\}; s=${s//\"/\\\"}; s=${s//\`/\\\`}; s=${s//\$/\\\$}; s=${s//%/%%}
  # The entry file's own escaping doubles every backslash once more.
  s=${s//\\/\\\\}
  printf '"%s"' "$s"
}

install_entry() {
  local program icons
  if [ -f "$release/.quillo-release" ] && [ -x "$release/quillo" ]; then
    release="$(cd "$release" && pwd)"
    program="$release/quillo"
    icons="$release/Resources/Icon"
  else
    program="$repo/play"
    icons="$repo/content/Resources/Icon"
  fi
  [ -d "$icons" ] || fail "no icons in $icons"
  case "$program" in *[[:cntrl:]]*) fail "the path $program cannot be written into a desktop entry" ;; esac

  uninstall
  listing=$(mktemp)
  trap 'rm -f -- "$listing"' EXIT
  make_dir "$data/quillo"
  make_dir "$data/applications"
  local png size target
  for png in "$icons"/*.png; do
    size=$(basename -- "$png" .png)
    case "$size" in *[!0-9]*) continue ;; esac
    make_dir "$data/icons/hicolor/${size}x$size/apps"
    target="$data/icons/hicolor/${size}x$size/apps/quillo.png"
    install -m 644 -- "$png" "$target"
    echo "file $target" >> "$listing"
  done
  cat > "$entry" <<EOF
[Desktop Entry]
Type=Application
Version=1.4
Name=Quillo
GenericName=Cooking Game
GenericName[ko]=요리 게임
Comment=Run a tavern kitchen for a world of monsters
Comment[ko]=몬스터들의 세계에서 선술집 주방을 운영하세요
Exec=$(exec_quote "$program")
Icon=quillo
Terminal=false
Categories=Game;Simulation;
Keywords=cooking;tavern;kitchen;restaurant;
StartupWMClass=quillo
EOF
  chmod 644 -- "$entry"
  echo "file $entry" >> "$listing"
  mv -- "$listing" "$manifest"
  trap - EXIT
  echo "Quillo is in the application menu: $entry (starts $program)"
}

case "${1:-}" in
  install) install_entry ;;
  uninstall)
    if [ -f "$manifest" ]; then uninstall; echo "Quillo is out of the application menu"
    else echo "Quillo's menu entry is not installed"; fi ;;
  *) echo "usage: $0 install|uninstall" >&2; exit 2 ;;
esac
